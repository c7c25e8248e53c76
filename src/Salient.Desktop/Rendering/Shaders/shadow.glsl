// Depth as the sun sees it.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 4) in mat4x3 model;

void main()
{
    gl_Position = vec4((worldToShadow * vec4(model * vec4(position, 1.0), 1.0)).xyz * 2.0 - 1.0, 1.0);
}
#else
void main()
{
}
#endif
