// A deck of cloud, which melts into the sea's colour at the waterline. Its colours are all taken from the sky.
//   HEAP  a flat shape, turned to the camera, with the heap of the map that its tint names
#include "scenery.glsl"

uniform sampler2D _MainTex;

varying vec3 place;
varying vec3 shadow;
varying vec3 lit;

#vertex
void main()
{
#ifdef HEAP
    vec3 centre = toWorld(vec3(0.0)), across = normalize(cross(vec3(0, 1, 0), centre - CameraPosition));
    vec3 world = centre + across * toWorldDirection(inPosition).x + toWorldDirection(vec3(0.0, inPosition.y, 0.0));
    float near = distance(centre.xz, CameraPosition.xz), solid = 1.0;
    place = vec3((inPosition.xy * 0.99 + 0.5 + inTint.xy) / vec2(2.0, 4.0),
        smoothstep(50.0, 150.0, near) * smoothstep(1300.0, 950.0, near));

    // Those that have faded away are folded up, so that they cost no pixels.
    world = place.z > 0.0 ? world : centre;
#else
    vec3 world = toWorld(inPosition);
    float solid = smoothstep(0.0, 22.0, world.y);
    place = vec3(world.xz / 760.0, 1.0);
#endif
    vec3 ray = world - CameraPosition;
    float away = length(ray), shown = sqrt(clearness(away)) * solid;
    vec3 behind = haze(ray), horizon = haze(vec3(ray.x, 0.04 * away, ray.z)), below = haze(vec3(ray.x, ray.y - 0.2 * away, ray.z));

    // Cloud is brightest against the light, and darkens towards the viewer, where the ship must stand out.
    float grazing = smoothstep(-0.7, -0.05, ray.y / away);
    shadow = mix(behind, below * vec3(0.86, 0.88, 1.02), shown);
    lit = mix(behind, mix(behind * 1.3, horizon * 1.08 + 0.04, 0.25 + 0.75 * grazing), shown);
    gl_Position = toClip(world);
}

#fragment
void main()
{
    vec4 map = texture(_MainTex, place.xy);
#ifdef HEAP
    outColor = vec4(mix(shadow, lit, map.b), map.a * place.z);
#else
    outColor = vec4(mix(shadow, lit, 0.62 * map.g), 1.0);
#endif
}
