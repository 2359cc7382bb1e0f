// The ripples on a mirror sea: a veil over the reflections that catches the horizon's light in its crests.
#include "scenery.glsl"

uniform sampler2D _MainTex;

varying vec2 uv;
varying vec4 crest;

#vertex
void main()
{
    vec3 world = vec3(CameraPosition.x + inPosition.x, 0.0, CameraPosition.z + inPosition.z), ray = world - CameraPosition;
    float away = length(ray);
    uv = world.xz / 420.0 + Time * vec2(0.006, 0.004);
    crest = vec4(haze(vec3(ray.x, 0.08 * away, ray.z)), smoothstep(1250.0, 250.0, away) * (0.8 + 0.3 * beatPulse()));
    gl_Position = toClip(world);
}

#fragment
void main()
{
    float height = texture(_MainTex, uv, -1.0).r;
    float light = crest.a * clamp01(6.0 * height - 4.3) * 0.34, trough = crest.a * clamp01(2.2 - 3.5 * height) * 0.25;
    outColor = vec4(crest.rgb * light, light + trough);
}
