// Quads in window pixels, counted from the top left.
passed vec2 uv;
passed vec4 color;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 paint;
uniform vec4 pixelsToScreen;

void main()
{
    gl_Position = vec4(position * pixelsToScreen.xy + pixelsToScreen.zw, 0.0, 1.0);
    uv = corner;
    color = paint;
}
#else
void main()
{
    vec4 surface = color * texture(picture, uv, sharpening);
    pixel = vec4(surface.rgb * surface.a, surface.a);
}
#endif
