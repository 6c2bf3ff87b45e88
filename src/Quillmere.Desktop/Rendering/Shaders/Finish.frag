uniform vec4 uParameters[5];
#define GAIN uParameters[0].rgb
#define CONTRAST uParameters[1].x
#define SATURATION uParameters[1].y
#define VIGNETTE uParameters[1].z
#define FILTER_COLOR uParameters[2]
#define FILTER_OFFSET uParameters[3].xy
#define FILTER_SCALE uParameters[3].z
#define TEXEL uParameters[4].xy

#include "Finish.glsl"

uniform sampler2D uColorMap;

in vec2 vUv;
out vec4 oColor;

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
    oColor = finished(color, vUv, GAIN, vec3(CONTRAST, SATURATION, VIGNETTE), FILTER_COLOR, vec3(FILTER_OFFSET, FILTER_SCALE));
}
