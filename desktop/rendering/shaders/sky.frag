out vec4 pixel;

// The sky at a height of the view, from 0 at its bottom to 1 at its top.
vec3 skyAt(float height)
{
    vec3 color = mix(_BelowBottomColor.rgb, _GradientBottomColor.rgb, clamp(height / 0.25, 0.0, 1.0));
    color = mix(color, _GradientTopColor.rgb, clamp((height - 0.25) / 0.65, 0.0, 1.0));
    return mix(color, _OverTopColor.rgb, clamp((height - 0.9) / 0.1, 0.0, 1.0));
}

void main()
{
    pixel = vec4(skyAt(gl_FragCoord.y / viewHeight), 1.0);
}
