uniform sampler2D uColorMap;

in vec2 vUv;
flat in vec4 vColor;
#ifdef MASKED
uniform vec4 uParameters[3];
in vec2 vFromMaskCentre;
#endif

out vec4 oColor;

void main()
{
    oColor = texture(uColorMap, vUv) * vColor;
#ifdef MASKED
    float radius = uParameters[2].x;
    vec2 intoCorner = max(abs(vFromMaskCentre) - uParameters[1].zw + radius, 0.0);
    oColor *= saturate(radius - length(intoCorner) + 0.5);
#endif
}
