// Fills what nothing else has covered: the colour of the haze at the horizon, deepening upwards.
passed vec3 direction;

#ifdef VERTEX
uniform mat4 screenToDirection;

void main()
{
    gl_Position = vec4(screenCorner() * 2.0 - 1.0, 1.0, 1.0);
    direction = (screenToDirection * vec4(gl_Position.xy, 1.0, 0.0)).xyz;
}
#else
void main()
{
    vec3 ray = normalize(direction);
    float height = smoothstep(0.0, 0.55, ray.y);
    float glare = pow(max(dot(ray, toSun), 0.0), 8.0) * height;
    pixel = vec4(mix(horizon, horizon * vec3(0.6, 0.78, 1.02), height) + sunLight * glare * 0.3, 1.0);
}
#endif
