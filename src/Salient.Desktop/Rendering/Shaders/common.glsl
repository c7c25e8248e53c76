// Mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 toSun;
    float shadowOffset;
    vec3 sunLight;
    float shadowTexel;
    vec3 ambientLight;
    float hazeStart;
    vec3 horizon;
    float hazeRate;
    vec2 fogOrigin;
    vec2 fogScale;
};

#ifdef VERTEX
#define passed out

// The corners of one triangle that covers the screen, for a draw of three vertices without a buffer.
vec2 screenCorner()
{
    return vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.0;
}
#else
#define passed in

uniform sampler2D picture;
out vec4 pixel;

// Pictures seen at a slant would otherwise blur early.
const float sharpening = -0.5;
#endif

float brightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}
