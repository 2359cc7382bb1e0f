// Smears the picture outwards from its centre, leaving the middle sharp.
#include "screen.glsl"

uniform sampler2D _SrcTex;
uniform sampler2D _DownSampleRT;
uniform float _Intensity = 1;
uniform float _FadeRadius = 0.38;
uniform float _SampleDistance = 0.25;

#fragment
const int Taps = 4;

void main()
{
    vec2 inwards = 0.5 - uv;
    vec3 smear = vec3(0.0);
    for (int i = 0; i < Taps; i++)
        smear += texture(_DownSampleRT, uv + inwards * _SampleDistance * float(i) / float(Taps)).rgb;

    float share = clamp(_Intensity * smoothstep(_FadeRadius, _FadeRadius + 0.3, length(inwards)), 0.0, 1.0);
    outColor = vec4(mix(texture(_SrcTex, uv).rgb, smear / float(Taps), share), 1.0);
}
