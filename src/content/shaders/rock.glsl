// Faceted scenery in the zone's two ground colours. A model's red is the brightness of its stone, its green the share of frost
// in the rim colour, and its glow shines in the colour of the track's edge. Drawn upside down, it is a reflection in the sea.
#include "scenery.glsl"

uniform vec4 _Game_MainColor = vec4(0.07, 0.05, 0.27, 1);
uniform vec4 _Game_RimColor = vec4(0.5, 0.6, 1, 1);
uniform float _Game_RimPower = 5;
uniform float _Game_Smoothness = 0;
uniform float _Game_Metallic = 0;
uniform float _Game_EmissionGain = 1;

// How thickly mist lies at a height of 0. Where there is no sea, there should be none.
uniform float _Mist = 1;

varying vec3 color;

#vertex
vec3 stone(vec3 normal, vec3 toCamera)
{
    float sun = max(dot(normal, LightDirections[0].xyz), 0.0);
    float edge = pow(max(1.0 - abs(dot(normal, toCamera)), 1e-4), _Game_RimPower);
    vec3 shade = _Game_MainColor.rgb * (0.2 + 0.95 * ambient(normal)) * inColor.r;
    shade += mix(_Game_RimColor.rgb, 2.0 * _Game_MainColor.rgb, 0.3) * inColor.r * (0.62 * sun * sun + 0.1 * sun + 0.3 * edge);
    shade += _Game_Metallic * haze(reflect(-toCamera, normal)) * 0.4 + highlight(normal, toCamera, _Game_Smoothness);
    return mix(shade, _Game_RimColor.rgb * (0.35 + 0.6 * ambient(normal) + 0.75 * sun), inColor.g);
}

void main()
{
    vec3 world = toWorld(inPosition), ray = world - CameraPosition;
    float away = length(ray), clear = clearness(away);
    float mirrored = step(dot(cross(inTransform[0].xyz, inTransform[1].xyz), inTransform[2].xyz), 0.0);
    vec3 upright = vec3(1.0, 1.0 - 2.0 * mirrored, 1.0);

    vec3 shade = stone(toWorldNormal(inNormal) * upright, -ray / away * upright) * inTint.rgb;
    shade *= 0.62 + 0.38 * smoothstep(30.0, 260.0, away);

    // A wave of light runs out over the rock from the player on every beat.
    float wave = clamp01(1.0 - abs(away - 130.0 - 620.0 * fract(Beats)) / 150.0) * (1.0 - fract(Beats));
    shade += wave * (0.55 * shade + 0.1 * _TrackEdge.rgb * inColor.r);
    vec3 shine = (zoneLight() + 0.1) * inColor.r * _Game_EmissionGain * (0.95 + 0.35 * beatPulse());

    float mist = _Mist * exp2(-abs(world.y) * 0.045) * (0.15 + 0.4 * smoothstep(60.0, 500.0, away));
    float shown = mix(clear * (1.0 - mist), sqrt(clear), inUv1.x) * (1.0 - 0.3 * mirrored);
    color = mix(haze(ray), mix(shade, shine, inUv1.x), shown);
    gl_Position = toClip(world);
}

#fragment
void main()
{
    outColor = vec4(color, 1.0);
}
