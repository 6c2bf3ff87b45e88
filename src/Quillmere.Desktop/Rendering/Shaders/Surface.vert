#if defined(COARSE) || defined(BAKED) || defined(GATHERED)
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
#elif defined(BAKED)
out vec4 vWorldAndU;
out vec4 vOpenGainAndV;
out vec4 vOpenLiftAndDepth;
out vec4 vShadedGainAndOpacity;
out vec3 vShadedLift;
#ifdef CAUSTICS
out vec4 vDappleGainAndLift;
#endif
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
#elif defined(BAKED)
    // Still scenery takes its light at its corners, split into what reaches it anyway and what a shadow takes away;
    // only the shadows of what moves, the dappled light and the water between it and the eye are worked out per pixel.
    bool isSeenFromBehind = IS_THIN * dot(normal, towardEye(world)) < 0.0;
    vec3 facing = normalize(isSeenFromBehind ? -normal : normal);
    vec3 toEye = towardEye(world);
    Light shaded = shadeUnder(facing, toEye, 0.0);
    Light lit = shadeUnder(facing, toEye, 1.0);
    vShadedGainAndOpacity = vec4((lit.gain - shaded.gain) * color.rgb, max(color.a, IS_SOLID));
#ifndef GLOWING
    shaded.gain += GLOW;
#endif
    vWorldAndU = vec4(world, uv.x);
    vOpenGainAndV = vec4(shaded.gain * color.rgb, 1.0 - uv.y);
    vOpenLiftAndDepth = vec4(shaded.lift, lit.depth);
    vShadedLift = lit.lift - shaded.lift;
#ifdef CAUSTICS
    float reach = causticsReach(facing);
    vDappleGainAndLift = vec4(uCausticsColor.rgb * (reach * 0.6) * color.rgb, reach * 0.22);
#endif
#else
    vWorldAndU = vec4(world, uv.x);
    vNormalAndV = vec4(normal, 1.0 - uv.y);
    vColor = color;
#endif
    gl_Position = uToClip * vec4(world, 1.0);
}
