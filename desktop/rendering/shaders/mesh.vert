layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in ivec2 boneIndices;
layout(location = 5) in float boneBlend;
layout(location = 6) in float textured;

uniform mat4 localToWorld;
uniform vec4 tint;
uniform vec2 textureOffset;
#ifdef SKINNED
uniform mat4 bones[MAX_BONES];
#endif

#ifndef DEPTH_ONLY
out vec4 surfaceColor;
#endif
#ifdef TEXTURED
out vec3 surfaceUv;
#endif
#ifdef LIT
out vec3 surfaceNormal;
#endif
#ifdef GLOSSY
out vec3 toEye;
#endif
#ifdef SHADOWED
out vec3 inShadowMap;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 facing = normal;
#ifdef SKINNED
    mat4 skin = bones[boneIndices.x] * (1.0 - boneBlend) + bones[boneIndices.y] * boneBlend;
    local.xyz = mat4x3(skin) * local;
    facing = mat3(skin) * facing;
#endif
    vec4 world = localToWorld * local;
    gl_Position = worldToClip * world;

#if defined(OUTLINE)
    // A slightly fatter copy, set back behind the model so that it shows only round the silhouette.
    const float widthPerDistance = 0.0014;
    const float setBack = 0.6;
    world.xyz += normalize(mat3(localToWorld) * facing + 1e-6) * widthPerDistance * gl_Position.w;
    world.xyz += normalize(world.xyz - eye.xyz) * setBack;
    gl_Position = worldToClip * world;
    surfaceColor = tint;
#elif !defined(DEPTH_ONLY)
    surfaceColor = color * tint;
#endif
#ifdef TEXTURED
    surfaceUv = vec3(uv + textureOffset, textured);
#endif
#ifdef LIT
    // Dividing by the squared scale keeps normals upright on a squashed or stretched object.
    mat3 axes = mat3(localToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    surfaceNormal = normalize(axes * (facing / squaredScale));
#endif
#ifdef GLOSSY
    toEye = normalize(eye.xyz - world.xyz);
#endif
#ifdef SHADOWED
    // Looking the shadow up a little above the surface keeps it from shading itself.
    inShadowMap = (worldToShadow * vec4(world.xyz + surfaceNormal * shadowTexelInWorld * 3.0, 1.0)).xyz;
#endif
}
