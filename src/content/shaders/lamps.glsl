// Lamps that show the song's sound. A lamp's red picks its band of _Spectogram, and its green is the level at which it lights.
#include "scenery.glsl"

uniform sampler2D _Spectogram;

varying vec3 color;

#vertex
void main()
{
    vec3 world = toWorld(inPosition), centre = toWorld(vec3(0.0));

    // Copies of one display start at different bands, so that they do not all move as one.
    float band = fract(inColor.r + dot(centre.xz, vec2(0.013, 0.029)));
    float level = 0.16 + 0.45 * beatPulse() + texture(_Spectogram, vec2(band, 0.5)).r * (0.55 + 0.3 * sin(band * 60.0 + floor(Beats) * 2.4));
    float lit = smoothstep(-0.05, 0.05, level - inColor.g);

    bool isReflection = dot(cross(inTransform[0].xyz, inTransform[1].xyz), inTransform[2].xyz) < 0.0;
    float away = distance(world, CameraPosition);
    vec3 shine = mix(_TrackEdge.rgb * _TrackEdge.rgb, _TrackEdge.rgb, inColor.g);
    color = shine * mix(0.07, 1.0 + 0.3 * beatPulse(), lit) * clearness(away) * smoothstep(50.0, 170.0, away) * (isReflection ? 0.4 : 1.0);
    gl_Position = toClip(world);
}

#fragment
void main()
{
    outColor = vec4(color, 1.0);
}
