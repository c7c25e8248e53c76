// Particles, lines and world text. The colour comes premultiplied; with an alpha of 0 it glows.
passed vec2 uv;
passed vec4 color;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 paint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    uv = corner;
    color = paint;
}
#else
void main()
{
    vec4 shape = texture(picture, uv, sharpening);
    pixel = color * vec4(shape.rgb, 1.0) * shape.a;
}
#endif
