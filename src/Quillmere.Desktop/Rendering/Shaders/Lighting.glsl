uniform vec4 uParameters[3];
#define GLOSS uParameters[0].x
#define HIGHLIGHT_POWER uParameters[0].y
#define RIM uParameters[0].z
#define GLOW uParameters[0].w
#define CAUSTICS_SHARE uParameters[1].x
#define FOG_SHARE uParameters[1].y
#define IS_THIN uParameters[1].z
#define COVERAGE uParameters[1].w
#define IS_SOLID uParameters[2].x
#define VIVIDNESS uParameters[2].y
#define OUTLINE uParameters[2].z

uniform sampler2D uCausticsMap;
uniform sampler2D uShadowMap;

#ifdef COARSE
#define causticsAt(at) textureLod(uCausticsMap, at, 2.0).r
#else
#define causticsAt(at) texture(uCausticsMap, at).r
#endif

// A surface shows as its colour times gain, plus its alpha times lift. Depth takes its weaker channels down further.
struct Light
{
    vec3 gain;
    vec3 lift;
    float depth;
};

// Close to pow(cosine, power), for a division.
float lobe(float cosine, float power)
{
    float near = 1.0 / (1.0 + (1.0 - cosine) * power * 0.4);
    near *= near;
    return near * near;
}

// A smooth wave of period 1 between -1 and 1, cheaper than a sine.
vec2 ripple(vec2 cycles)
{
    vec2 side = fract(cycles) * 2.0 - 1.0;
    return side * (1.0 - abs(side)) * 4.0;
}

// Two nets of light slide across each other, and flare where they cross.
float caustics(vec3 world)
{
    float time = uCausticsMotion.y;
    vec2 at = (world.xz + world.y * vec2(0.35, 0.45)) * uCausticsMotion.x;
    vec2 wobble = ripple(at.yx * 1.7 + time * vec2(37.0, 29.0)) * 0.022;
    float first = causticsAt(at + wobble + time * vec2(4.0, 3.0));
    float second = causticsAt(at.yx * 0.77 - wobble + time * vec2(-3.0, 2.0));
    return first * 0.8 + second * 0.3 + first * second * 1.6;
}

// The key reaches a point, and its highlight, as far as nothing shadows it; the key's share of the fill goes with it.
Light shadeUnder(vec3 normal, vec3 toEye, float unshadowed)
{
    float facingKey = dot(normal, uKeyDirection.xyz);

    // The key wraps a little round a body, and shines through what is thin.
    float key = saturate(facingKey * 0.78 + 0.3) + saturate(-facingKey) * 0.6 * IS_THIN;
    vec3 fill = mix(uBounceColor.rgb, uFillColor.rgb, normal.y * 0.5 + 0.5) * (0.55 + 0.45 * unshadowed);
    float highlight = lobe(dot(normal, normalize(uKeyDirection.xyz + toEye)), HIGHLIGHT_POWER) * GLOSS * unshadowed;
    float edge = 1.0 - saturate(dot(normal, toEye));
    vec3 sheen = uRimColor.rgb * (edge * edge * edge * RIM * (0.65 + 0.35 * normal.y));

    // Light that has been inside a living thing comes out in its own colour, only deeper on the shaded side.
    float ownLight = mix(0.9 + 0.08 * IS_THIN, 1.04, saturate(key));
    Light light;
    light.gain = mix(fill + uKeyColor.rgb * (key * unshadowed), vec3(ownLight), VIVIDNESS) + sheen * 0.3;
    light.lift = (uKeyColor.rgb * 0.7 + 0.55) * highlight + sheen * 0.7;
    light.depth = 0.22 * (1.0 - saturate(key)) * VIVIDNESS;
    return light;
}

float shadowAt(vec3 world)
{
    return textureLod(uShadowMap, world.xz * uToShadowMap.xy + uToShadowMap.zw, 0.0).r;
}

// How much of the dappled light a surface takes: most where it faces up.
float causticsReach(vec3 normal)
{
    return saturate(normal.y * 0.9 + 0.2) * uCausticsColor.w * CAUSTICS_SHARE;
}

Light shade(vec3 world, vec3 normal, vec3 toEye)
{
    float unshadowed = 1.0;
#ifdef SHADOWED
    unshadowed -= shadowAt(world);
#endif
    Light light = shadeUnder(normal, toEye, unshadowed);
#ifdef CAUSTICS
    float dapple = caustics(world) * causticsReach(normal) * unshadowed;
    light.gain += uCausticsColor.rgb * (dapple * 0.6);
    light.lift += uCausticsColor.rgb * (dapple * 0.22);
#endif
    return light;
}

vec3 towardEye(vec3 world)
{
    return mix(normalize(uEye.xyz - world), -uForward.xyz, uEye.w);
}

float clarityAt(vec3 world)
{
    return 1.0 - fogAt(distance(uEye.xyz, world)) * FOG_SHARE;
}

// Water swallows the colours that it lacks first, so the middle distance takes its hue instead of turning grey.
Light fogged(Light light, float clarity)
{
    vec3 hue = uFogColor.rgb / max(max(uFogColor.r, uFogColor.g), max(uFogColor.b, 0.01));
    vec3 kept = clarity * mix(vec3(1.0), hue, (1.0 - clarity) * 0.7);
    return Light(light.gain * kept, mix(uFogColor.rgb * COVERAGE, light.lift, kept), light.depth);
}

// Everything but a glow map's light, fog included.
Light lightAt(vec3 world, vec3 normal, float clarity)
{
#ifdef LIT
    Light light = shade(world, normal * inversesqrt(dot(normal, normal) + 1e-20), towardEye(world));
#else
    Light light = Light(vec3(1.0), vec3(0.0), 0.0);
#endif
#ifndef GLOWING
    light.gain += GLOW;
#endif
    return fogged(light, clarity);
}
