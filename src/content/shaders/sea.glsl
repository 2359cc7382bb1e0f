// The ripples on a mirror sea: a veil over the reflections whose crests catch the light of the sky.
#include "scenery.glsl"

uniform sampler2D _MainTex;

// The crests run out from a centre, and so lie across the way of whoever circles it: its x and z, and the tiles in a lap.
uniform vec3 _Swell = vec3(20000, 0, 500);

varying vec2 uv;
varying vec4 crest;

#vertex
void main()
{
    vec3 world = vec3(CameraPosition.x + inPosition.x, 0.0, CameraPosition.z + inPosition.z), ray = world - CameraPosition;
    float away = length(ray);

    // Angles are measured from the camera's own, which keeps their seam out of sight.
    vec2 eye = CameraPosition.xz - _Swell.xy, here = world.xz - _Swell.xy;
    float angle = atan(eye.y, eye.x) + atan(eye.x * here.y - eye.y * here.x, dot(eye, here));
    uv = vec2(length(here) / 1100.0, angle / 6.2831853 * _Swell.z + Time * 0.012);

    vec3 glint = haze(vec3(ray.x, 0.06 * away - 0.25 * ray.y, ray.z));
    crest = vec4(glint * (0.7 + glint), smoothstep(0.07, 0.24, CameraPosition.y / away) * (0.75 + 0.35 * beatPulse()));
    gl_Position = toClip(world);
}

#fragment
void main()
{
    float height = texture(_MainTex, uv).r;
    float light = crest.a * clamp01(9.0 * height - 7.0) * 0.36, trough = crest.a * clamp01(2.2 - 3.5 * height) * 0.3;
    outColor = vec4(crest.rgb * light, light + trough);
}
