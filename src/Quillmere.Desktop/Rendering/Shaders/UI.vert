// 0: the screen's size in pixels. 1: the round mask's centre and half size. 2: its corner radius.
uniform vec4 uParameters[3];

layout(location = 0) in vec4 aPixelAndUv;
layout(location = 1) in vec4 aColor;

out vec2 vUv;
flat out vec4 vColor;
#ifdef MASKED
out vec2 vFromMaskCentre;
#endif

void main()
{
    vUv = aPixelAndUv.zw;
    vColor = aColor;
#ifdef MASKED
    vFromMaskCentre = aPixelAndUv.xy - uParameters[1].xy;
#endif
    gl_Position = vec4(aPixelAndUv.xy / uParameters[0].xy * 2.0 - 1.0, 0.0, 1.0);
}
