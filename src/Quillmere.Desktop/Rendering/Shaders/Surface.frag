#include "Lighting.glsl"
#include "Finish.glsl"

uniform sampler2D uColorMap;
uniform sampler2D uGlowMap;

#ifdef COARSE
in vec4 vGainAndU;
in vec4 vLiftAndV;
in vec3 vOpacityGlowDepth;
#elif defined(BAKED)
in vec4 vWorldAndU;
in vec4 vOpenGainAndV;
in vec4 vOpenLiftAndDepth;
in vec4 vShadedGainAndOpacity;
in vec3 vShadedLift;
#ifdef CAUSTICS
in vec4 vDappleGainAndLift;
#endif
#else
in vec4 vWorldAndU;
in vec4 vNormalAndV;
in vec4 vColor;
#endif
out vec4 oColor;

// The fine dark line along an outlined pane's silhouette, outside its bright edge.
const vec4 OUTLINE_COLOR = vec4(0.04, 0.22, 0.36, 1.0) * 0.85;

// A bright edge, and the mirror images of a tall window and of a small lamp opposite it.
vec4 shadeGlass(vec4 tint, vec3 normal, vec3 toEye)
{
    float edge = 1.0 - saturate(dot(normal, toEye));
    float squared = edge * edge;
    float fresnel = (squared * squared * (0.35 + 0.65 * squared) + squared * 0.1) * RIM;
    vec2 slope = vec2(dot(normal, uRight.xyz), dot(normal, uUp.xyz));
    float reach = length(slope);
    float band = fade(0.11, 0.06, abs(reach - 0.76));
    float window = band * smoothstep(0.66, 0.97, dot(slope, vec2(-0.8, 0.6)) / (reach + 1e-4));
    float lamp = fade(0.05, 0.02, abs(reach - 0.87)) * smoothstep(0.8, 1.0, dot(slope, vec2(0.85, -0.53)) / (reach + 1e-4));
    float shine = (window * 0.62 + lamp * 0.28) * GLOSS;
    float side = gl_FrontFacing ? 1.0 : 0.35;
    float light = saturate((fresnel + shine) * side);
    vec3 lightColor = mix(uRimColor.rgb, vec3(1.0), saturate(shine * 2.0 + fresnel * 0.5));
    vec4 shaded = tint * (1.0 - light) + vec4(lightColor, 0.8) * light;
    float line = gl_FrontFacing ? smoothstep(0.62, 0.8, edge) * OUTLINE : 0.0;
    return mix(shaded, OUTLINE_COLOR, line);
}

// Colours are premultiplied by alpha throughout.
void main()
{
#ifdef COARSE
    vec2 uv = vec2(vGainAndU.w, vLiftAndV.w);
    float opacity = vOpacityGlowDepth.x;
    float glow = vOpacityGlowDepth.y;
    Light light = Light(vGainAndU.rgb, vLiftAndV.rgb, vOpacityGlowDepth.z);
#elif defined(BAKED)
    vec2 uv = vec2(vWorldAndU.w, vOpenGainAndV.w);
    float opacity = vShadedGainAndOpacity.w;
    float clarity = clarityAt(vWorldAndU.xyz);
    float glow = GLOW * clarity;
    vec3 shadedGain = vShadedGainAndOpacity.rgb;
    vec3 shadedLift = vShadedLift;
#ifdef CAUSTICS
    float dapple = caustics(vWorldAndU.xyz);
    shadedGain += vDappleGainAndLift.rgb * dapple;
    shadedLift += uCausticsColor.rgb * (vDappleGainAndLift.w * dapple);
#endif
    float unshadowed = 1.0;
#ifdef SHADOWED
    unshadowed -= shadowAt(vWorldAndU.xyz);
#endif
    Light light = fogged(Light(vOpenGainAndV.rgb + shadedGain * unshadowed, vOpenLiftAndDepth.rgb + shadedLift * unshadowed,
        vOpenLiftAndDepth.w), clarity);
#else
    vec2 uv = vec2(vWorldAndU.w, vNormalAndV.w);
    vec3 normal = gl_FrontFacing ? vNormalAndV.xyz : -vNormalAndV.xyz;
    float opacity = max(vColor.a, IS_SOLID);
    float clarity = clarityAt(vWorldAndU.xyz);
    float glow = GLOW * clarity;
    Light light = lightAt(vWorldAndU.xyz, normal, clarity);
    light.gain *= vColor.rgb;
#endif

    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(uColorMap, uv);
#endif
#ifdef CUTOUT
    if (texel.a < 0.5)
    {
        discard;
    }

    texel /= texel.a;
#endif
#ifdef LIT
    light.gain *= 1.0 - light.depth * (texel.a - texel.rgb);
#endif
    vec4 color = vec4(texel.rgb * light.gain + texel.a * light.lift, max(texel.a, IS_SOLID) * COVERAGE);
#ifdef GLOWING
    color.rgb += texture(uGlowMap, uv).rgb * glow;
#endif
    oColor = color * saturate(opacity);
#ifdef GLASS
    oColor = mix(oColor, shadeGlass(oColor, normalize(normal), towardEye(vWorldAndU.xyz)), clarity);
#endif
    oColor = finishedHere(oColor);
}
