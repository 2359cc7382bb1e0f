/*
 * Writes the position of each live target to the renderer's material in every frame and sets that
 * target's switch to 1, passing over slots without one.
 */
namespace Corvane.World;

/// <summary>Tells its renderer's material where up to four targets are.</summary>
public sealed class ShowcaseEffectControl : Behaviour
{
    /// <summary>
    /// Matched by index with the targets that OnFrame lists, so both must keep the same order and
    /// length.
    /// </summary>
    private static readonly (PropertyId Switch, PropertyId Place)[] Slots =
    [
        ("_Activate_Target", "_target"), ("_Activate_Target_2", "_target2"),
        ("_Activate_Target_3", "_target3"), ("_Activate_Target_4", "_target4"),
    ];

    public Node? Target { get; set; }

    public Node? Target2 { get; set; }

    public Node? Target3 { get; set; }

    public Node? Target4 { get; set; }

    /// <summary>
    /// Looked up at the first live target, then kept.
    /// </summary>
    private Material mat => field ??= Node.Require<Renderer>().OwnMaterial;

    protected override void OnFrame()
    {
        ReadOnlySpan<Node?> targets = [Target, Target2, Target3, Target4];
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i].OrNull() is not { } target)
                continue;

            mat.Set(Slots[i].Switch, 1);
            mat.Set(Slots[i].Place, target.Position);
        }
    }
}
