// The sky, blending from CubemapA to CubemapB.
//   STEADY  is set by the engine while only CubemapB shows, which halves the cost
#include "common.glsl"

varying vec3 place;

#vertex
void main()
{
    place = toSkyFrame(placeOnSky());
}

#fragment
void main()
{
#ifdef STEADY
    outColor = vec4(texture(CubemapB, place).rgb, 1.0);
#else
    outColor = vec4(skyAt(place), 1.0);
#endif
}
