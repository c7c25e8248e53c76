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
uniform sampler2D fogOfWar;
out vec4 pixel;

// Pictures seen at a slant would otherwise blur early.
const float sharpening = -0.5;

float brightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

// How much of this pixel is lost to the distance.
float haze()
{
    float share = clamp((1.0 / gl_FragCoord.w - hazeStart) * hazeRate, 0.0, 1.0);
    return share * (2.0 - share);
}

// Ground out of sight is dusky and drained of colour.
vec3 underFogOfWar(vec3 color, vec3 place)
{
#ifdef FOG_OF_WAR
    float seen = 1.0 - smoothstep(0.05, 0.95, texture(fogOfWar, (place.xz - fogOrigin) * fogScale).a);
    return mix(mix(color, vec3(brightness(color)), 0.35) * vec3(0.58, 0.61, 0.69), color, seen);
#else
    return color;
#endif
}
#endif
