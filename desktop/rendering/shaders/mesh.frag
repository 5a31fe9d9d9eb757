#ifdef DEPTH_ONLY

void main()
{
}

#else

uniform sampler2D _MainTex;
uniform sampler2DShadow shadowMap;
uniform float gloss;

in vec4 surfaceColor;
#ifdef TEXTURED
in vec3 surfaceUv;
#endif
#ifdef LIT
in vec3 surfaceNormal;
#endif
#ifdef GLOSSY
in vec3 toEye;
#endif
#ifdef SHADOWED
in vec3 inShadowMap;
#endif

out vec4 pixel;

float sunReaching()
{
#ifdef SHADOWED
    // Each look-up already blends four texels, so four of them in a turned square give a soft edge.
    const float texel = 1.0 / float(SHADOW_MAP_SIZE);
    float reaching = textureLod(shadowMap, inShadowMap + vec3(1.2, 0.4, 0.0) * texel, 0.0)
        + textureLod(shadowMap, inShadowMap + vec3(-0.4, 1.2, 0.0) * texel, 0.0)
        + textureLod(shadowMap, inShadowMap + vec3(-1.2, -0.4, 0.0) * texel, 0.0)
        + textureLod(shadowMap, inShadowMap + vec3(0.4, -1.2, 0.0) * texel, 0.0);
    vec2 fromMiddle = abs(inShadowMap.xy - 0.5);
    float beyondMap = smoothstep(0.46, 0.5, max(fromMiddle.x, fromMiddle.y));
    return max(reaching / 4.0, beyondMap);
#else
    return 1.0;
#endif
}

// Colours are premultiplied by their alpha from here on, as textures and the UI's are.
void main()
{
#ifdef TRANSPARENT
    vec4 color = vec4(surfaceColor.rgb, 1.0) * surfaceColor.a;
#else
    vec4 color = vec4(surfaceColor.rgb, 1.0);
#endif
#ifdef TEXTURED
    color *= mix(vec4(1.0), texture(_MainTex, surfaceUv.xy), surfaceUv.z);
#endif

#ifdef LIT
    vec3 normal = normalize(surfaceNormal);
    float light = smoothstep(-0.15, 0.75, dot(normal, toSun.xyz)) * sunReaching();
    float skyLight = 1.0 + 0.1 * normal.y;
    color.rgb *= mix(shade.rgb * skyLight, vec3(1.0), light);
#endif
#ifdef GLOSSY
    float highlight = smoothstep(0.9, 1.0, dot(normal, normalize(toSun.xyz + toEye)));
    float rim = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float shine = 0.6 * highlight * highlight * light + 0.5 * rim * rim * rim;
    color.rgb = mix(color.rgb, vec3(color.a), gloss * shine);
#endif

#ifndef TRANSPARENT
    color.a = 1.0;
#endif
    pixel = color;
}

#endif
