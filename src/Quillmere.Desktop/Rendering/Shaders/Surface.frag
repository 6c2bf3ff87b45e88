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

uniform sampler2D uColorMap;
uniform sampler2D uGlowMap;
uniform sampler2D uCausticsMap;
uniform sampler2D uShadowMap;

in vec4 vWorldAndU;
in vec4 vNormalAndV;
in vec4 vColor;
out vec4 oColor;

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
    float first = texture(uCausticsMap, at + wobble + time * vec2(4.0, 3.0)).r;
    float second = texture(uCausticsMap, at.yx * 0.77 - wobble + time * vec2(-3.0, 2.0)).r;
    return first * 0.8 + second * 0.3 + first * second * 1.6;
}

vec3 shade(vec3 albedo, float alpha, vec3 world, vec3 normal, vec3 toEye)
{
    float facingKey = dot(normal, uKeyDirection.xyz);

    // The key wraps a little round a body, and shines through what is thin.
    float key = saturate(facingKey * 0.78 + 0.3) + saturate(-facingKey) * 0.6 * IS_THIN;
    vec3 fill = mix(uBounceColor.rgb, uFillColor.rgb, normal.y * 0.5 + 0.5);
    float unshadowed = 1.0;
#ifdef SHADOWED
    unshadowed -= textureLod(uShadowMap, world.xz * uToShadowMap.xy + uToShadowMap.zw, 0.0).r;
    fill *= 0.55 + 0.45 * unshadowed;
#endif
    vec3 color = albedo * (fill + uKeyColor.rgb * (key * unshadowed));

    // Light that has been inside a living thing comes out in its own colour, only deeper on the shaded side.
    vec3 deepened = mix(0.7 + 0.2 * albedo + 0.08 * IS_THIN, vec3(1.04), saturate(key));
    color = mix(color, albedo * deepened, VIVIDNESS);
#ifdef CAUSTICS
    float dapple = caustics(world) * saturate(normal.y * 0.9 + 0.2) * unshadowed * uCausticsColor.w * CAUSTICS_SHARE;
    color += uCausticsColor.rgb * dapple * (albedo * 0.6 + 0.22 * alpha);
#endif
    float highlight = lobe(dot(normal, normalize(uKeyDirection.xyz + toEye)), HIGHLIGHT_POWER) * GLOSS * unshadowed;
    float edge = 1.0 - saturate(dot(normal, toEye));
    float rim = edge * edge * edge * RIM * (0.65 + 0.35 * normal.y);
    return color + ((uKeyColor.rgb * 0.7 + 0.55) * highlight + uRimColor.rgb * rim * (0.7 + 0.3 * albedo)) * alpha;
}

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
    return tint * (1.0 - light) + vec4(lightColor, 0.8) * light;
}

void main()
{
    vec3 world = vWorldAndU.xyz;
    vec2 uv = vec2(vWorldAndU.w, vNormalAndV.w);

    // Colours are premultiplied by alpha from here on.
    float opacity = max(saturate(vColor.a), IS_SOLID);
    vec4 color = vec4(vColor.rgb * opacity, opacity);
#ifdef TEXTURED
    vec4 texel = texture(uColorMap, uv);
#ifdef CUTOUT
    if (texel.a < 0.5)
    {
        discard;
    }

    texel /= texel.a;
#endif
    color *= texel;
#endif

    vec3 toEye = uEye.xyz - world;
    float perRange = inversesqrt(dot(toEye, toEye));
    float fog = fogAt(dot(toEye, toEye) * perRange) * FOG_SHARE;
#ifdef GLOWING
    vec3 glow = texture(uGlowMap, uv).rgb * (GLOW * opacity);
#else
    vec3 glow = color.rgb * GLOW;
#endif

#if defined(LIT) || defined(GLASS)
    toEye = mix(toEye * perRange, -uForward.xyz, uEye.w);
    vec3 normal = vNormalAndV.xyz * (inversesqrt(dot(vNormalAndV.xyz, vNormalAndV.xyz) + 1e-20) * (gl_FrontFacing ? 1.0 : -1.0));
#endif
#ifdef LIT
    color.rgb = shade(color.rgb, color.a, world, normal, toEye);
#endif
#ifdef GLASS
    color = shadeGlass(color, normal, toEye);
#endif

    color.a = max(color.a, IS_SOLID) * COVERAGE;
    oColor = vec4(mix(color.rgb + glow, uFogColor.rgb * color.a, fog), color.a);
}
