// What stays the same for a whole pass. PassUniforms.cs mirrors this block.
layout(std140) uniform Pass
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 toSun;
    vec4 shade;
    vec4 _OverTopColor;
    vec4 _GradientTopColor;
    vec4 _GradientBottomColor;
    vec4 _BelowBottomColor;
    float hazeStart;
    float hazeEnd;
    float viewHeight;
    float shadowTexelInWorld;
};

// The sky at a height of the view, from 0 at its bottom to 1 at its top.
vec3 skyAt(float height)
{
    vec3 color = mix(_BelowBottomColor.rgb, _GradientBottomColor.rgb, clamp(height / 0.25, 0.0, 1.0));
    color = mix(color, _GradientTopColor.rgb, clamp((height - 0.25) / 0.65, 0.0, 1.0));
    return mix(color, _OverTopColor.rgb, clamp((height - 0.9) / 0.1, 0.0, 1.0));
}
