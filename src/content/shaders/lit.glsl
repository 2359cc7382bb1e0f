// Faceted, vertex-coloured surfaces. A facet is evenly lit, so all the shading is done at its corners and pixels cost next to nothing.
#include "common.glsl"

uniform vec4 _Color = vec4(1);
uniform vec4 _Game_MainColor = vec4(1);
uniform vec4 _Game_RimColor = vec4(0);
uniform float _Game_RimPower = 3;
uniform float _Game_Smoothness = 0;
uniform float _Game_Metallic = 0;
uniform vec4 _EmissionColor = vec4(0);
uniform float _EmissionGain = 1;

// How far the surface shows its own colour whatever the light.
uniform float _GameSelfCol = 0;

// The brightness of the parts that glow, which are those with 1 in the x of their second texture coordinates.
uniform float _Game_EmissionGain = 1;

// How much of the fog shows on it; things the player must read take less.
uniform float _Fog = 1;

varying vec4 color;

#vertex
void main()
{
    vec3 world = toWorld(inPosition), normal = toWorldNormal(inNormal), toCamera = towardsCamera(world);
    vec4 paint = inColor * inTint * _Color;
    vec3 base = paint.rgb * _Game_MainColor.rgb;

    vec3 shade = base * mix(light(normal), vec3(1.0), _GameSelfCol) + highlight(normal, toCamera, _Game_Smoothness);
    shade += base * _Game_Metallic * texture(Reflection, reflect(-toCamera, normal)).rgb;
    shade += _Game_RimColor.rgb * pow(max(1.0 - abs(dot(normal, toCamera)), 1e-4), _Game_RimPower);
    shade = mix(shade, paint.rgb * _Game_EmissionGain, inUv1.x) + _EmissionColor.rgb * _EmissionGain;

    color = vec4(fogged(shade, fogAt(world) * vec4(1.0, 1.0, 1.0, _Fog)), paint.a);
    gl_Position = toClip(world);
}

#fragment
void main()
{
    outColor = color;
}
