// Put before every shader. Filled from ViewBlock.cs.
layout(std140) uniform View
{
    mat4 uToClip;
    vec4 uEye;            // w: 1 when orthographic
    vec4 uRight;          // w: half the width seen at depth 1
    vec4 uUp;             // w: half the height seen at depth 1
    vec4 uForward;
    vec4 uKeyDirection;
    vec4 uKeyColor;
    vec4 uFillColor;
    vec4 uBounceColor;
    vec4 uRimColor;
    vec4 uFogColor;       // w: amount
    vec4 uRanges;         // fog's scale and offset by distance, near, far
    vec4 uCausticsColor;  // w: strength
    vec4 uCausticsMotion; // tiles for each unit, time from 0 to 1
    vec4 uToShadowMap;

    // The finish of a picture drawn straight into the window: see Finish.glsl.
    vec4 uGain;
    vec4 uGrade;          // contrast, saturation, vignette
    vec4 uGelColor;
    vec4 uGelPlacement;   // offset, scale
    vec4 uPicture;        // the picture's corner in the window, one over its size
};

const float TAU = 6.2831853;
const vec3 LUMA = vec3(0.299, 0.587, 0.114);

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// Thickens quickly at first, as water does.
float fogAt(float range)
{
    float along = saturate(range * uRanges.x + uRanges.y);
    return along * (1.5 - 0.5 * along) * uFogColor.w;
}

// 0 from one value up, 1 from a lower one down.
float fade(float none, float full, float value)
{
    return 1.0 - smoothstep(full, none, value);
}
