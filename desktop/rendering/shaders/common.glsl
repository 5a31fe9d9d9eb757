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
    float viewHeight;
    float shadowTexelInWorld;
};
