// Three planes that give the picture's u and v and the share of the range, then the colour.
uniform vec4 uParameters[4];
#include "Finish.glsl"

uniform sampler2D uColorMap;

in vec4 vWorldAndU;
out vec4 oColor;

void main()
{
    vec4 world = vec4(vWorldAndU.xyz, 1.0);
    vec3 at = vec3(dot(uParameters[0], world), dot(uParameters[1], world), dot(uParameters[2], world));
    if (at != clamp(at, 0.0, 1.0))
    {
        discard;
    }

    oColor = finishedHere(textureLod(uColorMap, at.xy, 0.0) * vec4(uParameters[3].rgb, 1.0) * uParameters[3].a);
}
