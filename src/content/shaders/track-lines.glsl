// The track's glowing lines, with the road's lamps or, with TUNNEL, the tunnel's ribs. The mesh gives them no width:
// they are turned to the camera here and never drawn thinner than a pixel, so that they stay smooth in the distance.
#include "track.glsl"

// From the middle of the line or lamp to the end of its glow, as -1 to 1; then depth; then the share of that which is solid.
varying vec4 place;
varying vec4 color;
flat varying vec2 hole;

// Above the floor, in the rolled tunnel. Ribs are dimmed where they cross it, so as not to be taken for items.
varying float height;

#vertex
const float Inradius = 8.0;

void main()
{
    float side = 2.0 * inUv1.y - 1.0, depth = inUv1.z;
    bool isDecoration = inPosition.z != 0.0;
    vec2 offset = inPosition.xy;
#ifdef TUNNEL
    hole = NoSpan;
#else
    hole = nearestHole(depth);
    offset += isDecoration ? vec2(4.0 * sign(offset.x), 2.5) : vec2(0.0);
#endif
    vec3 world = onTrack(offset, _Rotation);
    float away = distance(world, CameraPosition), pixel = away * 2.0 * CameraSlope.y / ViewSize.y;

    vec3 tint = edgeColor(away), spread = side * normalize(cross(turnedWithSection(vec3(0, 0, 1)), world - CameraPosition));
    float core = 0.13, glow = 1.9, strength = _Color.a * presence(away);
    float rise = dot(world - inUv0.xyz, turnedWithSection(vec3(0, 1, 0))) + Inradius;
    place.xy = vec2(side, 0.0);
    height = 1e3;

    // Lines overhead pass behind the score, and close to the camera.
    strength *= mix(1.0, smoothstep(8.0, 70.0, away), clamp01(rise / Inradius - 0.5));
    if (isDecoration)
    {
#ifdef TUNNEL
        // Ribs would tangle far off and flash past close by, so they are seen only in between.
        bool isHeavy = mod(round(depth / _Pitch), 4.0) == 0.0;
        tint = isHeavy ? tint : mix(tint, vec3(0.15, 0.75, 1.0), 0.8);
        core = isHeavy ? 0.18 : 0.07;
        glow = isHeavy ? 1.9 : 0.8;
        height = rise;
        strength *= smoothstep(14.0, 34.0, away) * smoothstep(isHeavy ? 620.0 : 300.0, isHeavy ? 150.0 : 50.0, away);
        spread = side * (world - inUv0.xyz) / Inradius;
#else
        core = 0.3;
        glow = 3.0;
        strength *= smoothstep(800.0, 200.0, away);
        place.y = sign(inPosition.z);
        spread = CameraRight * place.x + CameraUp * place.y;
#endif
    }

    float drawnCore = max(core, 0.6 * pixel), reach = max(glow, 3.5 * pixel);
    place.zw = vec2(depth, drawnCore / reach);
    color = vec4(tint, strength * sqrt(core / drawnCore) * (1.0 - 0.6 * fogAt(world).a));
    gl_Position = toClip(world + spread * reach);
}

#fragment
void main()
{
    float off = length(place.xy);
    float core = stripe(off, place.w, inversesqrt(dot(fwidth(place.xy), fwidth(place.xy)) + 1e-8));
    float glow = clamp01(1.0 - off);
    glow *= glow * (0.3 + 0.6 * glow * glow);

    // The glow covers a little as well as adding, so that it still shows against a bright sky.
    vec4 light = mix(vec4(color.rgb, 0.35) * glow, vec4(1.1 * color.rgb + 0.36, 1.0), core);
    outColor = light * color.a * clamp(height, 0.3, 1.0) * step(0.0, distanceOutside(hole, place.z));
}
