layout(location = 0) in vec4 aPositionAndU;
layout(location = 1) in vec4 aNormalAndV;
layout(location = 2) in vec4 aColor;

out vec3 vOffsetAndDarkness;

void main()
{
    vOffsetAndDarkness = vec3(vec2(aPositionAndU.w, aNormalAndV.w) * 2.0 - 1.0, aColor.a);
    gl_Position = vec4((aPositionAndU.xz * uToShadowMap.xy + uToShadowMap.zw) * 2.0 - 1.0, 0.0, 1.0);
}
