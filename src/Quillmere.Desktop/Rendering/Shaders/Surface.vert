#if defined(COARSE) || defined(GATHERED)
#include "Lighting.glsl"
#endif

layout(location = 0) in vec4 aPositionAndU;
layout(location = 1) in vec4 aNormalAndV;
layout(location = 2) in vec4 aColor;
#ifdef SWINGS
// Twelve numbers: the stroke's sine and cosine vectors, then the drift's.
layout(location = 3) in vec4 aSwingA;
layout(location = 4) in vec4 aSwingB;
layout(location = 5) in vec4 aSwingC;
#endif
#ifdef GATHERED
// Many meshes drawn in one call, one copy each: a copy finds its instance by the number of its draw within the call.
uniform samplerBuffer uInstanceMap;
#define FIRST_INSTANCE int(uParameters[2].w)
#else
layout(location = 6) in vec4 iToWorldX;
layout(location = 7) in vec4 iToWorldY;
layout(location = 8) in vec4 iToWorldZ;
layout(location = 9) in vec4 iColor;
layout(location = 10) in vec4 iPhases;
layout(location = 11) in vec4 iUv;
#endif

#ifdef COARSE
out vec4 vGainAndU;
out vec4 vLiftAndV;
out vec3 vOpacityGlowDepth;
#else
out vec4 vWorldAndU;
out vec4 vNormalAndV;
out vec4 vColor;
#endif

// A projector draws the same triangles again, and must meet the same depths.
invariant gl_Position;

void main()
{
#ifdef GATHERED
    int instance = (FIRST_INSTANCE + gl_DrawIDARB) * 6;
    vec4 iToWorldX = texelFetch(uInstanceMap, instance);
    vec4 iToWorldY = texelFetch(uInstanceMap, instance + 1);
    vec4 iToWorldZ = texelFetch(uInstanceMap, instance + 2);
    vec4 iColor = texelFetch(uInstanceMap, instance + 3);
    vec4 iPhases = texelFetch(uInstanceMap, instance + 4);
    vec4 iUv = texelFetch(uInstanceMap, instance + 5);
#endif
    vec4 position = vec4(aPositionAndU.xyz, 1.0);
#ifdef SWINGS
    position.xyz += aSwingA.xyz * iPhases.x + vec3(aSwingA.w, aSwingB.xy) * iPhases.y
        + vec3(aSwingB.zw, aSwingC.x) * iPhases.z + aSwingC.yzw * iPhases.w;
#endif
    vec3 world = vec3(dot(iToWorldX, position), dot(iToWorldY, position), dot(iToWorldZ, position));

    // Dividing by the squared scale keeps normals upright on a squashed mesh.
    vec3 squaredScale = iToWorldX.xyz * iToWorldX.xyz + iToWorldY.xyz * iToWorldY.xyz + iToWorldZ.xyz * iToWorldZ.xyz;
    vec3 normal = aNormalAndV.xyz / (squaredScale + 1e-12);
    normal = vec3(dot(iToWorldX.xyz, normal), dot(iToWorldY.xyz, normal), dot(iToWorldZ.xyz, normal));

    vec2 uv = vec2(aPositionAndU.w, aNormalAndV.w) * iUv.xy + iUv.zw;
    vec4 color = aColor * iColor;
#ifdef COARSE
    bool isSeenFromBehind = IS_THIN * dot(normal, towardEye(world)) < 0.0;
    float clarity = clarityAt(world);
    Light light = lightAt(world, isSeenFromBehind ? -normal : normal, clarity);
    vGainAndU = vec4(light.gain * color.rgb, uv.x);
    vLiftAndV = vec4(light.lift, 1.0 - uv.y);
    vOpacityGlowDepth = vec3(max(color.a, IS_SOLID), GLOW * clarity, light.depth);
#else
    vWorldAndU = vec4(world, uv.x);
    vNormalAndV = vec4(normal, 1.0 - uv.y);
    vColor = color;
#endif
    gl_Position = uToClip * vec4(world, 1.0);
}
