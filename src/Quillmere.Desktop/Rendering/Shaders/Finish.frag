uniform vec4 uParameters[5];
#define GAIN uParameters[0].rgb
#define CONTRAST uParameters[1].x
#define SATURATION uParameters[1].y
#define VIGNETTE uParameters[1].z
#define FILTER_COLOR uParameters[2]
#define FILTER_OFFSET uParameters[3].xy
#define FILTER_SCALE uParameters[3].z
#define TEXEL uParameters[4].xy

uniform sampler2D uColorMap;
uniform sampler2D uOcclusionMap;
uniform sampler2D uFilterMap;

in vec2 vUv;
out vec4 oColor;

// Shade under water is blue: it takes away more red than blue.
const vec3 SHADE = vec3(0.95, 0.85, 0.68);

#ifdef SMOOTHED
// Finds the way in which an edge runs from four corners, and blurs along it only.
vec4 scene()
{
    vec4 corners = vUv.xyxy + TEXEL.xyxy * vec4(-0.5, -0.5, 0.5, 0.5);
    vec4 luma = LUMA * mat4x3(texture(uColorMap, corners.xy).rgb, texture(uColorMap, corners.zy).rgb,
        texture(uColorMap, corners.xw).rgb, texture(uColorMap, corners.zw).rgb);
    vec2 along = vec2(luma.x + luma.y - luma.z - luma.w, luma.y + luma.w - luma.x - luma.z);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -3.0, 3.0) * TEXEL * 0.3;
    return (texture(uColorMap, vUv + along) + texture(uColorMap, vUv - along)) * 0.5;
}
#else
vec4 scene()
{
    return texture(uColorMap, vUv);
}
#endif

void main()
{
    vec4 color = scene();
#ifdef OCCLUDED
    color.rgb *= 1.0 - texture(uOcclusionMap, vUv).r * SHADE;
#endif
#ifdef GRADED
    color.rgb *= GAIN;
    color.rgb = mix(vec3(dot(color.rgb, LUMA)), color.rgb, SATURATION);
    color.rgb = mix(vec3(0.5 * color.a), color.rgb, CONTRAST);
    vec2 across = vUv * 2.0 - 1.0;
    float corner = dot(across, across) * 0.5;
    color.rgb *= 1.0 - corner * sqrt(corner) * VIGNETTE * SHADE;
#endif
#ifdef FILTERED
    vec2 uv = vUv * FILTER_SCALE + FILTER_OFFSET;
    vec4 gel = texture(uFilterMap, vec2(uv.x, 1.0 - uv.y)) * vec4(FILTER_COLOR.rgb, 1.0) * FILTER_COLOR.a;
    color.rgb *= 1.0 - gel.a + gel.rgb;
#endif
    oColor = color;
}
