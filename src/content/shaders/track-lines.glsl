// The track's glowing lines, with the road's lamps or, with TUNNEL, the tunnel's ribs. The mesh gives them no width:
// they are turned to the camera here and never drawn thinner than a pixel, so that they stay smooth in the distance.
#include "track.glsl"

// From the middle of the line or lamp to the end of its glow, as -1 to 1; then depth; then the share of that which is solid.
varying vec4 place;
varying vec4 color;
flat varying vec2 hole;

// From the floor and from a square tunnel's ceiling. Ribs are dimmed along both: on the floor they would be taken for items,
// and the ceiling is seen edge on, as a bar across the lane.
varying vec2 clearance;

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
    float core = 0.1, glow = 1.3, strength = _Color.a * presence(away);
    float rise = dot(world - inUv0.xyz, turnedWithSection(vec3(0, 1, 0))) + Inradius;
    place.xy = vec2(side, 0.0);
    clearance = vec2(1e3);

    // Lines overhead pass behind the score close to the camera, and far off they would tangle where the player must look.
    float overhead = smoothstep(20.0, 70.0, away) * smoothstep(260.0, 90.0, away);
    strength *= isDecoration ? 1.0 : mix(1.0, overhead, clamp01(rise / Inradius - 0.5));
    if (isDecoration)
    {
#ifdef TUNNEL
        // Ribs, too, are seen only in between, and a bright sky needs less of them.
        bool isHeavy = mod(round(depth / _Pitch), 4.0) == 0.0;
        tint = isHeavy ? tint : mix(tint, vec3(0.15, 0.75, 1.0), 0.8);
        core = isHeavy ? 0.13 : 0.05;
        glow = isHeavy ? 1.1 : 0.45;
        clearance = vec2(rise, _SideAngle < 2.0 ? 2.0 * Inradius - rise : 1e3);
        strength *= smoothstep(16.0, 36.0, away) * smoothstep(isHeavy ? 260.0 : 125.0, isHeavy ? 60.0 : 35.0, away);
        strength *= 1.0 - 0.4 * smoothstep(0.4, 0.75, haze(CameraForward).g);
        spread = side * (world - inUv0.xyz) / Inradius;
#else
        core = 0.3;
        glow = 2.2;
        strength *= smoothstep(800.0, 200.0, away);
        place.y = sign(inPosition.z);
        spread = CameraRight * place.x + CameraUp * place.y;
#endif
    }

    // A white line would bloom far more than a coloured one.
    tint *= 1.0 - 0.28 * clamp01(min(tint.r, min(tint.g, tint.b)));

    float drawnCore = max(core, 0.6 * pixel), reach = max(glow, 3.0 * pixel);
    place.zw = vec2(depth, drawnCore / reach);
    color = vec4(tint, strength * sqrt(core / drawnCore) * (1.0 - 0.6 * fogAt(world).a));
    gl_Position = toClip(risen(world) + spread * reach);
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
    outColor = light * color.a * clamp(clearance.x, 0.3, 1.0) * clamp(0.5 * clearance.y, 0.1, 1.0) * step(0.0, distanceOutside(hole, place.z));
}
