// The finish of a picture: occlusion, grade, vignette and gel, for a colour premultiplied by its alpha. The finish pass
// applies it to a whole picture; a picture drawn straight into the window applies it to each fragment as it is drawn.
// Every step but the shading of occlusion and vignette is linear in the colour and its alpha, so blending fragments that
// were finished one by one gives what finishing their blend would.
uniform sampler2D uOcclusionMap;
uniform sampler2D uFilterMap;

// Shade deepens a colour; plain darkening would dirty it.
vec3 deepened(vec3 color, float amount)
{
    return color * mix(vec3(1.0), color * vec3(0.36, 0.42, 0.52), amount);
}

// The place runs from 0 to 1 across the picture. The grade holds contrast, saturation and vignette; the gel's placement
// its offset and scale.
vec4 finished(vec4 color, vec2 place, vec3 gain, vec3 grade, vec4 gelColor, vec3 gelPlacement)
{
#ifdef OCCLUDED
    color.rgb = deepened(color.rgb, texture(uOcclusionMap, place).r);
#endif
#ifdef GRADED
    color.rgb *= gain;
    color.rgb = mix(vec3(dot(color.rgb, LUMA)), color.rgb, grade.y);
    color.rgb = mix(vec3(0.5 * color.a), color.rgb, grade.x);
    vec2 across = place * 2.0 - 1.0;
    float corner = dot(across, across) * 0.5;
    color.rgb = deepened(color.rgb, corner * sqrt(corner) * grade.z);
#endif
#ifdef FILTERED
    vec2 uv = place * gelPlacement.z + gelPlacement.xy;
    vec4 gel = texture(uFilterMap, vec2(uv.x, 1.0 - uv.y)) * vec4(gelColor.rgb, 1.0) * gelColor.a;
    color.rgb *= 1.0 - gel.a + gel.rgb;
#endif
    return color;
}

// For a fragment drawn straight into the window, finished by the view's own settings.
vec4 finishedHere(vec4 color)
{
#if defined(OCCLUDED) || defined(GRADED) || defined(FILTERED)
    vec2 place = (gl_FragCoord.xy - uPicture.xy) * uPicture.zw;
    return finished(color, place, uGain.rgb, uGrade.xyz, uGelColor, uGelPlacement.xyz);
#else
    return color;
#endif
}
