/*
 * Shows the live particles as flat quads or, when a Mesh is set, as one mesh draw apiece. Measure
 * refreshes the bounds after the emitter has advanced; Submit then runs for a camera and describes
 * the simulation space as a Space, so that both paths serve local and world particles alike. Quads
 * are gathered in a shared ParticleBatch and reach the draw list in its SubmitAll, while meshes go
 * there at once.
 */
using Corvane.Engine.Rendering;

namespace Corvane.Engine.Particles;

// How the live particles are shown.
public sealed partial class ParticleEmitter
{
    /// <summary>
    /// Lies in the simulation space, and keeps its last value while there are no particles.
    /// </summary>
    private Bounds _reach;

    public override Bounds Bounds => InWorldSpace ? _reach : _reach.Transformed(Node.LocalToWorld);

    private float NodeScale => Node.WorldScale.Longest;

    private Material MeshMaterial => Material == ParticleBatch.FlatMaterial ? ParticleBatch.MeshMaterial : Material;

    protected internal override void Submit(DrawList list, Camera camera)
    {
        if (_particles.Count == 0)
            return;

        // World particles took on the node's place, rotation and scale at birth; applying them
        // again here would count them twice.
        Space space = InWorldSpace
            ? new(Matrix4x4.Identity, Quaternion.Identity, 1)
            : new(Node.LocalToWorld, Node.Rotation, NodeScale);
        if (Mesh is null)
            SubmitFlat(space, camera.Node);
        else
            SubmitMeshes(space, list, Mesh);
    }

    protected internal override void Rehearse(DrawList list)
    {
        if (Mesh is null)
            base.Rehearse(list);
        else
            Draw(list, Mesh, MeshMaterial, Matrix4x4.Identity);
    }

    private void Measure()
    {
        if (_particles.Count == 0)
            return;

        (Vector3 min, Vector3 max) = (Particles[0].Position, Particles[0].Position);
        // A quad's corner lies about 0.71 of its size from the centre, so 1 covers any turn. A
        // mesh may sit off its origin, so the offset is added to its half diagonal.
        float radius = Mesh is null ? 1 : Mesh.Bounds.Center.Length() + Mesh.Bounds.Extents.Length();
        foreach (ref readonly Particle particle in Particles)
        {
            Vector3 margin = new Vector3(SizeOf(particle) * radius) + Vector3.Abs(particle.Velocity) * Stretch;
            (min, max) = (Vector3.Min(min, particle.Position - margin), Vector3.Max(max, particle.Position + margin));
        }

        _reach = Bounds.Between(min, max);
        InvalidateBounds();
    }

    private void SubmitMeshes(in Space space, DrawList list, Mesh mesh)
    {
        foreach (ref readonly Particle particle in Particles)
        {
            Quaternion rotation = particle.Frame * Quaternion.Around(particle.TumbleAxis, AngleOf(particle));
            // Row vectors: the particle's own placing comes first, then the way to the world.
            Matrix4x4 placing = Matrix4x4.Placing(particle.Position, rotation, new Vector3(SizeOf(particle))) * space.ToWorld;
            list.Add(mesh, MeshMaterial, placing, properties: Properties, tint: ColorOf(particle), sortingOrder: SortingOrder);
        }
    }

    private void SubmitFlat(in Space space, Node eye)
    {
        ParticleBatch batch = ParticleBatch.For(this);
        (Vector3 eyePosition, Quaternion eyeRotation) = (eye.Position, eye.Rotation);
        foreach (ref readonly Particle particle in Particles)
        {
            Vector3 center = Vector3.Transform(particle.Position, space.ToWorld);
            float radius = SizeOf(particle) * space.Scale / 2;
            // Capped by age, so a newborn's streak doesn't reach back past its birthplace: at
            // speed 10, Stretch 0.1 and age 0.02 it is 0.2 long, not 1.
            Vector3 tail = Stretch > 0
                ? Vector3.TransformNormal(particle.Velocity, space.ToWorld) * float.Min(Stretch, particle.Age)
                : default;
            // Square to both the streak and the line of sight, so the quad shows its broad side to
            // the eye. It is zero without a tail or when the tail points along that line, and
            // AxesOf then takes over.
            Vector3 across = Vector3.Cross(tail, center - eyePosition).Normalized;
            (Vector3 right, Vector3 up) = across == Vector3.Zero
                ? AxesOf(particle, space, eyeRotation, radius)
                : (across * radius, tail / 2 + tail.Normalized * radius);
            // Moved back by half the tail, so the quad runs from one radius ahead of the particle
            // to one radius behind the tail's end.
            batch.Add(
                center - tail / 2, right, up, ColorOf(particle), new Vector4((int)Look, particle.Progress, Cover, particle.Seed));
        }
    }

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, in Space space, Quaternion eyeRotation, float radius)
    {
        // One of the two factors is the identity in either space, so the product holds for both.
        Quaternion frame = Facing == ParticleFacing.Camera ? eyeRotation : space.Rotation * particle.Frame;
        (Vector3 x, Vector3 y) = (frame * Vector3.Right, frame * (Facing == ParticleFacing.Up ? Vector3.Forward : Vector3.Up));
        var (sin, cos) = float.SinCos(AngleOf(particle) * Scalar.ToRadians);
        return ((x * cos + y * sin) * radius, (y * cos - x * sin) * radius);
    }

    private static float AngleOf(in Particle particle) => particle.Angle + particle.Spin * particle.Age;

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    /// <summary>
    /// Alphas multiply along with the light, so a fade in ColorOverLife also fades the particle's
    /// cover.
    /// </summary>
    private Color ColorOf(in Particle particle) => particle.Color * ColorOverLife.Evaluate(particle.Progress) * Tint;

    /// <summary>How the space in which the particles move lies in the world.</summary>
    private readonly record struct Space(Matrix4x4 ToWorld, Quaternion Rotation, float Scale);
}
