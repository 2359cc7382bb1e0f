/*
 * Bakes two recipes, each copying one temporary file, and reads from the names that Bake returns
 * which of them ran. The bakes share one folder and each builds on the one before, so their order
 * matters.
 */
using Corvane.Baker;

namespace Corvane.Tests;

public sealed class OvenTests
{
    [Fact]
    public void Only_what_has_changed_or_failed_is_baked_again()
    {
        using var folder = new TempFolder();
        Recipe[] recipes = [Copying("a"), Copying("b")];
        var oven = new Oven(folder["bundles"]);
        Assert.Equal(2, oven.Bake(recipes).Count);
        Assert.Empty(oven.Bake(recipes));

        File.WriteAllText(folder["b"], "changed");
        Assert.Throws<AggregateException>(() =>
            oven.Bake([recipes[0], recipes[1] with { Bake = _ => throw new FormatException() }]));

        // The bake that threw does not count as done, so b is due again although its file has not
        // changed since.
        Assert.Equal(["b"], oven.Bake(recipes));
        Assert.Equal("changed"u8, new Bundle(folder["bundles/b.bundle"], Baked.Cipher).Read("copy"));

        Recipe Copying(string name)
        {
            File.WriteAllText(folder[name], name);
            return new Recipe(name, [folder[name]], bundle => bundle.Add("copy", File.ReadAllBytes(folder[name])));
        }
    }
}
