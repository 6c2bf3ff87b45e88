// The scene's size in pixels, the radius in the world, the intensity.
uniform vec4 uParameters[1];
uniform sampler2D uDepthMap;

out vec4 oColor;

const int PAIRS = 3;
const float WIDEST_SHARE_OF_HEIGHT = 0.05;

// One over the depth, which runs straight across any flat surface.
float nearnessAt(vec2 pixel)
{
    float stored = textureLod(uDepthMap, (pixel + 0.5) / uParameters[0].xy, 0.0).r;
    return mix(mix(1.0 / uRanges.z, 1.0 / uRanges.w, stored), 1.0 / mix(uRanges.z, uRanges.w, stored), uEye.w);
}

// Two opposite neighbours that together stand nearer than a flat surface would put them make a crease. No normals are needed.
void main()
{
    vec2 cell = floor(gl_FragCoord.xy);
    vec2 pixel = cell * 2.0;
    float nearness = nearnessAt(pixel);
    float depth = 1.0 / nearness;
    float radius = uParameters[0].z;
    float pixelsPerUnit = uParameters[0].y * 0.5 / uUp.w * mix(nearness, 1.0, uEye.w);
    float reach = min(radius * pixelsPerUnit, uParameters[0].y * WIDEST_SHARE_OF_HEIGHT);

    // Each pixel of a 4 by 4 tile looks its own way, and the blur adds the tile up.
    vec2 inTile = mod(cell, 4.0);
    float turn = fract((inTile.x * 4.0 + inTile.y) * 7.0 / 16.0);
    vec2 direction = vec2(cos(turn * TAU * 0.5), sin(turn * TAU * 0.5));
    float stagger = fract((inTile.x + inTile.y * 4.0) * 5.0 / 16.0);

    float occlusion = 0.0;
    for (int i = 0; i < PAIRS; i++)
    {
        float stride = max(reach * (float(i) + 0.3 + stagger * 0.7) / float(PAIRS), 1.0);
        vec2 offset = round(direction * stride);
        vec2 rise = (vec2(nearnessAt(pixel + offset), nearnessAt(pixel - offset)) - nearness) * depth * depth;
        float crease = saturate((rise.x + rise.y) * pixelsPerUnit / stride * 0.8 - 0.12);

        // What floats far in front shades nothing.
        occlusion += crease * saturate(2.0 - max(rise.x, rise.y) / radius);
        direction = vec2(direction.x * 0.5 - direction.y * 0.866, direction.x * 0.866 + direction.y * 0.5);
    }

    oColor = vec4(saturate(occlusion / float(PAIRS) * uParameters[0].w * (1.0 - fogAt(depth))));
}
