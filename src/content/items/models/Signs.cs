namespace Corvane.Content;

/// <summary>The flat shapes that items are made of, upright in the xy plane.</summary>
internal static class Signs
{
    /// <summary>Points up, with its middle at the origin.</summary>
    public static Vector2[] Chevron(float width, float rise, float thickness)
    {
        (float x, float top) = (width / 2, (rise + thickness) / 2);
        return [new(0, top), new(x, top - rise), new(x, -top), new(0, top - thickness), new(-x, -top), new(-x, top - rise)];
    }

    /// <summary>Bends clockwise round the origin between two angles from the top, and ends in a head.</summary>
    public static Vector2[] BentArrow(float radius, float width, float from, float to)
    {
        const int steps = 6;
        const float headAngle = 42;

        float neck = to - headAngle;
        float[] shaft = [.. Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, neck, (float)step / steps))];
        return
        [
            .. shaft.Select(angle => Polar(angle, radius + width / 2)),
            Polar(neck, radius + 1.35f * width), Polar(to, radius), Polar(neck, radius - 1.35f * width),
            .. Enumerable.Reverse(shaft).Select(angle => Polar(angle, radius - width / 2)),
        ];
    }

    /// <summary>The point at some degrees clockwise from the top.</summary>
    public static Vector2 Polar(float degrees, float radius) =>
        new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * radius;

    extension(MeshBuilder model)
    {
        /// <summary>Fills a clockwise outline, facing the oncoming ship.</summary>
        public MeshBuilder Face(IEnumerable<Vector2> outline, float z = 0) =>
            model.Polygon([.. outline.Select(point => new Vector3(point, z))]);

        /// <summary>Fills the band between a clockwise outline at two sizes.</summary>
        public MeshBuilder Band(Vector2[] outline, float innerSize, float outerSize, float z = 0)
        {
            foreach ((Vector2 a, Vector2 b) in outline.Zip([.. outline[1..], outline[0]]))
                model.Face([a * innerSize, a * outerSize, b * outerSize, b * innerSize], z);
            return model;
        }

        /// <summary>Lays an upright drawing on the floor, its top pointing ahead, drawn out as road markings are.</summary>
        public MeshBuilder OnFloor(MeshBuilder drawing, float stretch, float floor = ItemLooks.FloorLevel) =>
            model.Append(drawing, Vector3.Up * floor, new(90, 0, 0), new(1, stretch, 1));

        /// <summary>Adds copies of a part, turned evenly about the z axis.</summary>
        public MeshBuilder Around(int count, MeshBuilder part, float firstAngle = 0)
        {
            for (int i = 0; i < count; i++)
                model.Append(part, eulerAngles: new(0, 0, firstAngle + 360f * i / count));
            return model;
        }

        public MeshBuilder Inked(float width = 0.2f) => model.Outline(width, ItemColors.Ink);
    }
}
