// The top, horizon and bottom colours, then the share of a flat picture that is shown and a panorama's repeats.
uniform vec4 uParameters[4];
#include "Finish.glsl"

uniform sampler2D uColorMap;

in vec2 vUv;
out vec4 oColor;

void main()
{
    vec2 across = vUv * 2.0 - 1.0;
#ifdef FLAT
    float height = across.y;
    vec2 uv = 0.5 + across * uParameters[3].xy * vec2(0.5, -0.5);
#else
    vec3 ray = normalize(uForward.xyz + uRight.xyz * (across.x * uRight.w) + uUp.xyz * (across.y * uUp.w));
    float height = clamp(ray.y * 1.35, -1.0, 1.0);
    vec2 uv = 0.5 + vec2(atan(ray.x, ray.z), asin(ray.y) * -2.0) / TAU * uParameters[3].z;
    uv.y = clamp(uv.y, 0.002, 0.998);
#endif
    float away = abs(height);
    float blend = mix(away, smoothstep(0.0, 1.0, away), 0.7);
    oColor = mix(uParameters[1], height > 0.0 ? uParameters[0] : uParameters[2], blend);
#ifdef PICTURED
    vec4 picture = textureLod(uColorMap, uv, 0.0);
    oColor = oColor * (1.0 - picture.a) + picture;
#endif
    oColor = finishedHere(oColor);
}
