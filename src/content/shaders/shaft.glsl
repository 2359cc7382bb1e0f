// A glow in the colour of the track's edge, on a quad that is turned to the camera about its own y axis.
// A spark runs up it on every beat.
//   ROUND  faces the camera altogether, and swells on the beat instead
#include "scenery.glsl"

varying vec2 place;
varying vec4 color;

#vertex
void main()
{
    vec3 centre = toWorld(vec3(0.0)), up = toWorldDirection(vec3(0, 1, 0)), toCamera = towardsCamera(centre);
    float width = length(toWorldDirection(vec3(1, 0, 0))), strength = 1.0;
#ifdef ROUND
    width *= 1.0 + 0.35 * beatPulse();
    strength = 0.55 + 0.45 * beatPulse();
    up = CameraUp * width;
#endif
    vec3 world = centre + normalize(cross(up, toCamera)) * width * inPosition.x + up * inPosition.y + toCamera * 0.4 * width;
    bool isReflection = dot(cross(inTransform[0].xyz, inTransform[1].xyz), inTransform[2].xyz) < 0.0;
    place = 2.0 * inPosition.xy;
    color = vec4(0.8 * zoneLight() * inTint.rgb,
        strength * inTint.a * clearness(distance(centre, CameraPosition)) * (isReflection ? 0.4 : 1.0));
    gl_Position = toClip(world);
}

#fragment
void main()
{
#ifdef ROUND
    float glow = clamp01(1.0 - length(place));
    glow *= glow;
#else
    float across = 1.0 - abs(place.x), phase = fract(Beats);
    float spark = clamp01(1.0 - 2.2 * abs(place.y + 0.6 - 2.4 * phase)) * (1.0 - phase);
    float glow = across * across * across * clamp01(4.0 - 4.0 * abs(place.y)) * (0.55 + 2.0 * spark);
#endif
    outColor = vec4(color.rgb, color.a * glow);
}
