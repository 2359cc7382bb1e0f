// A bank of cloud. Its mesh has the great billows and its map the light on them; at the waterline it melts into the sea's colour.
#include "scenery.glsl"

uniform sampler2D _MainTex;

varying vec2 uv;
varying vec3 shadow;
varying vec3 middle;
varying vec3 lit;

#vertex
void main()
{
    vec3 world = toWorld(inPosition), ray = world - CameraPosition;
    float away = length(ray), shown = clearness(away) * smoothstep(0.0, 26.0, world.y);
    vec3 behind = haze(ray), horizon = haze(vec3(ray.x, 0.03 * away, ray.z)), below = haze(vec3(ray.x, -1.2 * away, ray.z));

    // Cloud is brightest where it is seen against the light, and so darkens towards the viewer, where the ship must stand out.
    float grazing = smoothstep(-0.75, -0.05, ray.y / away);
    shadow = mix(behind, mix(below * 0.9, behind, 0.25), shown);
    middle = mix(behind, mix(below * 1.3, mix(behind, horizon, 0.2), 0.35 + 0.5 * grazing), shown);
    lit = mix(behind, mix(behind * 1.25, horizon * 1.05, 0.2 + 0.8 * grazing), shown);
    uv = world.xz / 760.0;
    gl_Position = toClip(world);
}

#fragment
void main()
{
    float light = 2.0 * texture(_MainTex, uv, -1.0).g;
    outColor = vec4(mix(mix(shadow, middle, min(light, 1.0)), lit, max(light - 1.0, 0.0)), 1.0);
}
