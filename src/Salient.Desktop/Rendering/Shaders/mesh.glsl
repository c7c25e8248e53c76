// Instanced meshes. Colours are sRGB; light is added up in linear terms and brought back with a square root.
// The result has premultiplied alpha.
//
// A software renderer shades whole blocks of pixels for each tiny triangle, so all that can be is worked out in the corners.
// Only WIDE meshes (the ground, whose triangles are large) get their haze and their fog of war for each pixel.
passed vec4 sunlit;
passed vec4 shadedAndDepth;
passed vec4 uvAndShadow;
#ifdef WIDE
passed vec2 ground;
#endif

uniform sampler2D fogOfWar;

float hiddenAt(vec2 place)
{
#ifdef FOG_OF_WAR
    return textureLod(fogOfWar, (place - fogOrigin) * fogScale, 0.0).a;
#else
    return 0.0;
#endif
}

// Far things fade into the horizon, and land out of sight is dusky and drained of colour.
vec3 throughAir(vec3 color, float distance, float hidden)
{
    float haze = clamp((distance - hazeStart) * hazeRate, 0.0, 1.0);
    color = mix(color, horizon, haze * (2.0 - haze));
    return mix(color, mix(color, vec3(brightness(color)), 0.35) * vec3(0.58, 0.61, 0.69), smoothstep(0.05, 0.95, hidden));
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat4x3 model;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 marking;

void main()
{
    vec3 place = model * vec4(position, 1.0);
    gl_Position = viewProjection * vec4(place, 1.0);
#ifdef SOLID
    vec4 color = vec4(paint.rgb * mix(marking.rgb, vec3(1.0), paint.a) * tint.rgb, 1.0);
#else
    vec4 color = paint * tint;
#endif

#ifdef LIT
    // Dividing by the squared scales keeps the normals of stretched models upright.
    vec3 scales = vec3(dot(model[0], model[0]), dot(model[1], model[1]), dot(model[2], model[2]));
    vec3 facing = normalize(mat3(model) * (normal / (scales + 1e-8)));
    const vec3 groundBounce = vec3(0.85, 0.68, 0.45);
    vec3 ambient = ambientLight * mix(groundBounce, vec3(1.0), facing.y * 0.5 + 0.5);
    vec3 shaded = color.rgb * sqrt(ambient);
    color.rgb *= sqrt(ambient + sunLight * max(dot(facing, toSun), 0.0));
#ifdef WIDE
    ground = place.xz;
#else
    float hidden = hiddenAt(place.xz);
    color.rgb = throughAir(color.rgb, gl_Position.w, hidden);
    shaded = throughAir(shaded, gl_Position.w, hidden);
#endif
    vec3 inShadowMap = (worldToShadow * vec4(place + facing * shadowOffset, 1.0)).xyz;
    shadedAndDepth = vec4(shaded, inShadowMap.z);
    uvAndShadow = vec4(uv, inShadowMap.xy);
#else
    shadedAndDepth = vec4(0.0);
    uvAndShadow = vec4(uv, 0.0, 0.0);
#endif
    sunlit = color;
}
#else
uniform sampler2DShadow shadowMap;

float sunReaching(vec3 at)
{
    vec3 across = vec3(1.0, 0.4, 0.0) * shadowTexel;
    vec3 along = vec3(-0.4, 1.0, 0.0) * shadowTexel;
#if SHADOW_TAPS == 1
    float lit = texture(shadowMap, at);
#elif SHADOW_TAPS == 2
    float lit = (texture(shadowMap, at + (across + along) / 2.0) + texture(shadowMap, at - (across + along) / 2.0)) / 2.0;
#else
    float lit = (texture(shadowMap, at + across) + texture(shadowMap, at - across)
        + texture(shadowMap, at + along) + texture(shadowMap, at - along)) / 4.0;
#endif
    vec2 fromCentre = abs(at.xy - 0.5);
    return max(lit, clamp((max(fromCentre.x, fromCentre.y) - 0.46) / 0.04, 0.0, 1.0));
}

void main()
{
    vec4 surface = sunlit;
#if SHADOW_TAPS > 0
    surface.rgb = mix(shadedAndDepth.rgb, surface.rgb, sunReaching(vec3(uvAndShadow.zw, shadedAndDepth.w)));
#endif
#ifdef TEXTURED
    surface *= texture(picture, uvAndShadow.xy, sharpening);
#endif
#ifdef WIDE
    surface.rgb = throughAir(surface.rgb, 1.0 / gl_FragCoord.w, hiddenAt(ground));
#endif

#if defined(SOLID)
    pixel = vec4(surface.rgb, 1.0);
#elif defined(GLOW)
    pixel = vec4(surface.rgb * surface.a, 0.0);
#else
    pixel = vec4(surface.rgb * surface.a, surface.a);
#endif
}
#endif
