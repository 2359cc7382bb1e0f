// An engine's flame, on a quad that runs back along the node's z axis and turns about it to face the camera. Premultiplied.
#include "common.glsl"

varying vec4 color;
varying vec2 place;

#vertex
void main()
{
    float flicker = 1.0 + 0.07 * sin(Time * 43.0 + inTransform[0].x * 90.0) + 0.05 * sin(Time * 27.0);
    vec3 nozzle = toWorld(vec3(0.0)), back = toWorldDirection(vec3(0.0, 0.0, -flicker));
    vec3 across = normalize(cross(back, towardsCamera(nozzle))) * length(toWorldDirection(vec3(1.0, 0.0, 0.0)));

    color = inTint;
    place = vec2(2.0 * inUv0.x - 1.0, inUv0.y);
    gl_Position = toClip(risen(nozzle) + back * place.y + across * place.x);
}

#fragment
void main()
{
    float left = 1.0 - place.y;
    float width = min(0.62 + 3.0 * place.y, 1.0) * (0.12 + 0.88 * left);
    float body = clamp01(1.0 - place.x * place.x / (width * width));
    float glow = body * body * min(1.6 * left, 1.0) * color.a;
    float core = glow * glow * glow * left * left;
    outColor = vec4(color.rgb * glow + 0.8 * core, 0.7 * glow);
}
