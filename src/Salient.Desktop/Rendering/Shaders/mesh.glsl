// Instanced meshes. Colours are sRGB; light is added up in linear terms and brought back with a square root.
// The result has premultiplied alpha.
passed vec4 color;
passed vec4 placeAndSun;
passed vec3 uvAndSky;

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

    // Dividing by the squared scales keeps the normals of stretched models upright.
    vec3 scales = vec3(dot(model[0], model[0]), dot(model[1], model[1]), dot(model[2], model[2]));
    vec3 facing = normalize(mat3(model) * (normal / (scales + 1e-8)));
    placeAndSun = vec4(place + facing * shadowOffset, max(dot(facing, toSun), 0.0));
    uvAndSky = vec3(uv, facing.y);
#ifdef SOLID
    color = vec4(paint.rgb * mix(marking.rgb, vec3(1.0), paint.a) * tint.rgb, 1.0);
#else
    color = paint * tint;
#endif
}
#else
uniform sampler2DShadow shadowMap;

float sunReaching(vec3 place)
{
#ifdef SHADOWS
    vec3 at = (worldToShadow * vec4(place, 1.0)).xyz;
    vec3 across = vec3(1.0, 0.4, 0.0) * shadowTexel;
    vec3 along = vec3(-0.4, 1.0, 0.0) * shadowTexel;
    float lit = texture(shadowMap, at + across) + texture(shadowMap, at - across)
        + texture(shadowMap, at + along) + texture(shadowMap, at - along);
    vec2 fromCentre = abs(at.xy - 0.5);
    return mix(lit / 4.0, 1.0, smoothstep(0.46, 0.5, max(fromCentre.x, fromCentre.y)));
#else
    return 1.0;
#endif
}

void main()
{
    vec4 surface = color;
#ifdef TEXTURED
    surface *= texture(picture, uvAndSky.xy, sharpening);
#endif

#ifdef LIT
    const vec3 groundBounce = vec3(0.85, 0.68, 0.45);
    vec3 ambient = ambientLight * mix(groundBounce, vec3(1.0), uvAndSky.z * 0.5 + 0.5);
    surface.rgb *= sqrt(ambient + sunLight * placeAndSun.w * sunReaching(placeAndSun.xyz));
    surface.rgb = underFogOfWar(mix(surface.rgb, horizon, haze()), placeAndSun.xyz);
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
