// The size of a texel.
uniform vec4 uParameters[1];
uniform sampler2D uOcclusionMap;

in vec2 vUv;
out vec4 oColor;

// Four filtered reads between texels average a tile of 4 by 4.
void main()
{
    vec4 corners = vUv.xyxy + uParameters[0].xyxy * vec4(-1.5, -1.5, 0.5, 0.5);
    oColor = vec4(0.25 * (texture(uOcclusionMap, corners.xy).r + texture(uOcclusionMap, corners.zy).r
        + texture(uOcclusionMap, corners.xw).r + texture(uOcclusionMap, corners.zw).r));
}
