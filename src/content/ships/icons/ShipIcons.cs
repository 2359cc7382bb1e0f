/*
 * Paints one icon per skin from the ship's own mesh, and reads the finished icons back as an
 * atlas. Sheet registers a painter for each skin; Paint poses the mesh, fits it to the icon, draws
 * the flames, and then lays the hull over them. The hull goes through a FacetPicture, whose depths
 * settle which facet is in front. In posed space a smaller z is nearer to the viewer, and the
 * facing test, the lamp and the depths all count on that.
 */
using SkiaSharp;

namespace Corvane.Content;

/// <summary>The skins' icons: each ship's own model, seen from ahead and above, painted facet by facet.</summary>
public static class ShipIcons
{
    public const string Bundle = "skins";

    private const float Width = 240;
    private const float Height = 180;
    private const float Margin = 6;

    // Facets are drawn with hard edges at this many times the size, and the picture is then shrunk.
    private const int Oversampling = 4;

    /// <summary>
    /// The right factor acts first: the ship turns about its height, then tilts. A nose along +z
    /// ends at z = cos 138° × cos 34°, about -0.62, which points it at the viewer.
    /// </summary>
    private static readonly Quaternion Pose = Quaternion.Euler(-34, 0, 0) * Quaternion.Euler(0, -138, 0);
    /// <summary>
    /// Given in posed space, so the light falls from the same side of the picture whatever the
    /// pose.
    /// </summary>
    private static readonly Vector3 Lamp = new Vector3(-0.48f, 0.82f, -0.3f).Normalized;
    private static readonly Color Shadow = new(0.48f, 0.42f, 0.72f);

    public static SpriteAtlas Atlas() => SpriteAtlas.Read(Bundle, Baked.Open(Bundle, Bundle));

    public static SpriteSheet Sheet()
    {
        var sheet = new SpriteSheet();
        foreach ((int skin, Func<ShipDesign> design) in Fleet.Skins)
            sheet.Add($"player_skin_{skin}", Width, Height, canvas => Paint(canvas, design()));
        return sheet;
    }

    /// <summary>
    /// Flames are drawn straight on the canvas at icon size, and only the hull is oversampled. They
    /// come first so that the hull covers their roots.
    /// </summary>
    private static void Paint(SKCanvas canvas, ShipDesign design)
    {
        Mesh mesh = design.Whole().ToMesh();
        Vector3[] flameTips = Array.ConvertAll(design.Nozzles, nozzle => nozzle - Vector3.Forward * 1.2f);
        // The flame tips count towards the extent, or the fit would leave no room for flames
        // behind the tail.
        Bounds extent = Bounds.Around([.. mesh.Positions.ToArray().Concat(flameTips).Select(point => Pose * point)]);
        // The tighter direction decides. A ship that measures 6 by 4 once posed gets min(228 / 6,
        // 168 / 4) = 38 pixels per unit.
        float scale = MathF.Min((Width - 2 * Margin) / extent.Size.X, (Height - 2 * Margin) / extent.Size.Y);

        foreach ((Vector3 nozzle, Vector3 tip) in design.Nozzles.Zip(flameTips))
            PaintFlame(canvas, Place(nozzle), Place(tip), design.NozzleRadius * scale, design.Light);

        var picture = new FacetPicture((int)Width * Oversampling, (int)Height * Oversampling);
        foreach (int[] facet in mesh.Triangles().ToArray().Chunk(3))
        {
            // The first corner's normal and colour stand for the whole facet. Facets that turn
            // away are skipped.
            if ((Pose * mesh.Normals[facet[0]]).Z < 0)
                picture.Fill(Corner(facet[0]), Corner(facet[1]), Corner(facet[2]), Shade(mesh, facet[0]));
        }

        picture.DrawOn(canvas, SKRect.Create(Width, Height));

        // Puts the middle of the extent at (120, 90) and flips y, which grows downwards on the
        // canvas. The z is centred but not scaled.
        Vector3 Place(Vector3 point) =>
            (Pose * point - extent.Center) * new Vector3(scale, -scale, 1) + new Vector3(Width, Height, 0) / 2;

        // Oversampling multiplies z too, by the same factor for each corner, so the order of
        // depths holds.
        Vector3 Corner(int vertex) => Place(mesh.Positions[vertex]) * Oversampling;
    }

    private static SKColor Shade(Mesh mesh, int vertex)
    {
        // A facet square to the lamp gets 1.18 and one edge-on gets -0.12, so full paint is
        // reached at a dot product of about 0.86, before the facet faces the lamp squarely.
        float lit = 1.3f * Vector3.Dot(Pose * mesh.Normals[vertex], Lamp) - 0.12f;
        Color paint = mesh.Colors[vertex];
        // Taking away the smallest channel leaves only the hue, which tints the shadow. A paint of
        // (1, 0.5, 0.3) adds (0.21, 0.06, 0), and a pure grey adds nothing.
        float grey = MathF.Min(paint.R, MathF.Min(paint.G, paint.B));
        Color shadow = Shadow + new Color(paint.R - grey, paint.G - grey, paint.B - grey, 0) * 0.3f;
        bool glows = mesh.Uvs(1)[vertex].X > 0;
        return ToSkia(glows ? paint.Brightened(1.3f) : paint * Color.Lerp(shadow, Color.White, lit));
    }

    /// <summary>
    /// Draws in a unit space with the nozzle at the origin and the flame along x. The scale
    /// stretches a round gradient into an ellipse, and the rectangle from x = 0 keeps only the half
    /// behind the nozzle. With a reach of 40 and a radius of 8, it is 50 long and 12 to either
    /// side. The canvas is restored on return, ready for the next flame.
    /// </summary>
    private static void PaintFlame(SKCanvas canvas, Vector3 nozzle, Vector3 tip, float radius, Color light)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        Vector2 reach = (tip - nozzle).AsVector2();
        canvas.Translate(nozzle.X, nozzle.Y);
        canvas.RotateRadians(MathF.Atan2(reach.Y, reach.X));
        canvas.Scale(reach.Length() * 1.25f, radius * 1.5f);

        // The last stop is the light's own colour at zero alpha, so the edge fades without
        // changing hue.
        SKColor[] colors = [SKColors.White, ToSkia(light), ToSkia(light.WithAlpha(0))];
        using SKShader fade = SKShader.CreateRadialGradient(default, 1, colors, [0.25f, 0.5f, 1], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawRect(SKRect.Create(0, -1, 1, 2), brush);
    }

    /// <summary>
    /// Brightened or fully lit paint can pass 1, so channels are clamped before they become bytes.
    /// </summary>
    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
