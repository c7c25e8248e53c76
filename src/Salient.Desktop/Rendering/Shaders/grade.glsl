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

#ifdef SMOOTHS_EDGES
uniform vec4 texelSize;

float levelAt(float x, float y)
{
    return brightness(texture(picture, uv + vec2(x, y) * texelSize.xy).rgb);
}

// Finds the way that an edge runs from the four corners of the pixel, and blends along it, never across it. Faint edges, such as
// the grain of the ground, get no reach and stay sharp.
vec3 seen()
{
    float rising = levelAt(0.5, 0.5) - levelAt(-0.5, -0.5);
    float falling = levelAt(0.5, -0.5) - levelAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);
    float strength = length(along);
    along /= strength + 1e-5;
    float flatness = 1.0 - min(abs(along.x), abs(along.y)) * 1.41;
    vec2 reach = along * mix(0.45, 0.95, flatness) * smoothstep(0.04, 0.12, strength) * texelSize.xy;
    return (texture(picture, uv + reach).rgb + texture(picture, uv - reach).rgb) / 2.0;
}
#else
vec3 seen()
{
    return texture(picture, uv).rgb;
}
#endif

void main()
{
    vec3 color = seen();
    float level = brightness(color);
    color = clamp(mix(vec3(level), color, shadowsAndSaturation.w), 0.0, 1.0);
    color = mix(color, color * color * (3.0 - 2.0 * color), highlightsAndContrast.w - 1.0);
    color *= mix(shadowsAndSaturation.rgb, highlightsAndContrast.rgb, smoothstep(0.1, 0.6, level));
    float outwards = dot(uv - 0.5, uv - 0.5) * 2.0;
    pixel = vec4(color * (1.0 - vignette * smoothstep(0.2, 1.0, outwards)), 1.0);
}
#endif
