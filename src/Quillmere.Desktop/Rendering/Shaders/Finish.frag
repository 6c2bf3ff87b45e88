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

// Shade deepens a colour; plain darkening would dirty it.
vec3 shaded(vec3 color, float amount)
{
    return color * mix(vec3(1.0), color * vec3(0.36, 0.42, 0.52), amount);
}

// Finds from a pixel's four corners which way an edge runs through it, and blurs along that way only.
vec4 smoothedScene()
{
    vec4 at = vUv.xyxy + TEXEL.xyxy * vec4(-0.5, -0.5, 0.5, 0.5);
    mat4 corners = mat4(texture(uColorMap, at.xy), texture(uColorMap, at.zy), texture(uColorMap, at.xw), texture(uColorMap, at.zw));
    vec4 riseX = corners[1] + corners[3] - corners[0] - corners[2];
    vec4 riseY = corners[2] + corners[3] - corners[0] - corners[1];

    // Channels are weighed by how much they change, since an orange fish on blue water is hardly an edge in brightness.
    vec4 change = dot(riseX, riseX) > dot(riseY, riseY) ? riseX : riseY;
    change *= inversesqrt(dot(change, change) + 1e-6);
    vec2 along = vec2(-dot(riseY, change), dot(riseX, change));
    along /= max(min(abs(along.x), abs(along.y)), max(abs(along.x), abs(along.y)) * 0.4) + 0.08;
    along *= TEXEL * 0.5;
    return (texture(uColorMap, vUv + along) + texture(uColorMap, vUv - along)) * 0.5;
}

void main()
{
#ifdef SMOOTHED
    vec4 color = smoothedScene();
#else
    vec4 color = texture(uColorMap, vUv);
#endif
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
