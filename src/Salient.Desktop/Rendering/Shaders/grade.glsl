// Stretches the 3D view over the window through the image filter.
passed vec2 uv;

#ifdef VERTEX
void main()
{
    uv = screenCorner();
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform vec4 shadowsAndSaturation;
uniform vec4 highlightsAndContrast;
uniform float vignette;

void main()
{
    vec3 color = texture(picture, uv).rgb;
    float level = brightness(color);
    color = clamp(mix(vec3(level), color, shadowsAndSaturation.w), 0.0, 1.0);
    color = mix(color, color * color * (3.0 - 2.0 * color), highlightsAndContrast.w - 1.0);
    color *= mix(shadowsAndSaturation.rgb, highlightsAndContrast.rgb, smoothstep(0.1, 0.6, level));
    float outwards = dot(uv - 0.5, uv - 0.5) * 2.0;
    pixel = vec4(color * (1.0 - vignette * smoothstep(0.2, 1.0, outwards)), 1.0);
}
#endif
