uniform vec4 uParameters[4];
#define GAIN uParameters[0].rgb
#define CONTRAST uParameters[1].x
#define SATURATION uParameters[1].y
#define VIGNETTE uParameters[1].z
#define FILTER_COLOR uParameters[2]
#define FILTER_OFFSET uParameters[3].xy
#define FILTER_SCALE uParameters[3].z

uniform sampler2D uColorMap;
uniform sampler2D uOcclusionMap;
uniform sampler2D uFilterMap;

in vec2 vUv;
out vec4 oColor;

// Shade deepens a colour; plain darkening would dirty it.
vec3 shaded(vec3 color, float amount)
{
    return color * mix(vec3(1.0), color * vec3(0.36, 0.42, 0.52), amount);
}

void main()
{
    vec4 color = texture(uColorMap, vUv);
#ifdef OCCLUDED
    color.rgb = shaded(color.rgb, texture(uOcclusionMap, vUv).r);
#endif
#ifdef GRADED
    color.rgb *= GAIN;
    color.rgb = mix(vec3(dot(color.rgb, LUMA)), color.rgb, SATURATION);
    color.rgb = mix(vec3(0.5 * color.a), color.rgb, CONTRAST);
    vec2 across = vUv * 2.0 - 1.0;
    float corner = dot(across, across) * 0.5;
    color.rgb = shaded(color.rgb, corner * sqrt(corner) * VIGNETTE);
#endif
#ifdef FILTERED
    vec2 uv = vUv * FILTER_SCALE + FILTER_OFFSET;
    vec4 gel = texture(uFilterMap, vec2(uv.x, 1.0 - uv.y)) * vec4(FILTER_COLOR.rgb, 1.0) * FILTER_COLOR.a;
    color.rgb *= 1.0 - gel.a + gel.rgb;
#endif
    oColor = color;
}
