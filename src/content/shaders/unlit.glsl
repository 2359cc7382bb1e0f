// Vertex colour times tints, untouched by light.
//   TEXTURED  multiplies by _MainTex
//   ADDITIVE  fades out in fog instead of taking its colour
//   BILLBOARD turns the mesh's xy plane to the camera
//   HALO      fades from the middle of the texture coordinates to a circle round it
//   BEAM      fades from the middle of v to both edges, for lines and trails
//   ON_TRACK  rises with the track in the distance
#include "common.glsl"

uniform sampler2D _MainTex;
uniform vec4 _MainTexTransform = vec4(1, 1, 0, 0);
uniform vec4 _Color = vec4(1);
uniform vec4 _TintColor = vec4(1);
uniform float _EmissionGain = 1;
uniform float _Fog = 1;

varying vec4 color;
varying vec2 uv;

#vertex
void main()
{
#ifdef BILLBOARD
    vec2 offset = inPosition.xy * vec2(length(toWorldDirection(vec3(1, 0, 0))), length(toWorldDirection(vec3(0, 1, 0))));
    vec3 world = toWorld(vec3(0.0)) + CameraRight * offset.x + CameraUp * offset.y;
#else
    vec3 world = toWorld(inPosition);
#endif
    vec4 fog = fogAt(world) * vec4(1.0, 1.0, 1.0, _Fog);
    color = inColor * inTint * _Color * _TintColor * vec4(vec3(_EmissionGain), 1.0);
#ifdef ADDITIVE
    color.a *= 1.0 - fog.a;
#else
    color.rgb = fogged(color.rgb, fog);
#endif
    uv = transformUv(inUv0.xy, _MainTexTransform);
#ifdef ON_TRACK
    world = risen(world);
#endif
    gl_Position = toClip(world);
}

#fragment
void main()
{
    outColor = color;
#ifdef TEXTURED
    outColor *= texture(_MainTex, uv);
#endif
#ifdef HALO
    float inside = clamp01(1.0 - 2.0 * length(uv - 0.5));
    outColor.a *= inside * inside;
#endif
#ifdef BEAM
    outColor.a *= clamp01(4.0 * uv.y * (1.0 - uv.y));
#endif
}
