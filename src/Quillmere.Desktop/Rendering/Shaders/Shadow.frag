in vec3 vOffsetAndDarkness;
out vec4 oColor;

void main()
{
    oColor = vec4(fade(1.0, 0.3, length(vOffsetAndDarkness.xy)) * vOffsetAndDarkness.z);
}
