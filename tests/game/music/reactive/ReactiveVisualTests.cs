/*
 * Drives a light, a material and three spectrum displays from values set by hand and checks what
 * they show. ManualSignal turns a chosen strength into a change event, to which the light answers
 * at once. The material setting is called directly, without a signal, and the displays read their
 * samples when the stage steps.
 */
namespace Corvane.Tests;

public sealed class ReactiveVisualTests
{
    [Fact]
    public void A_light_follows_its_signal_until_it_is_destroyed() => Stage.Run(stage =>
    {
        var signal = new ManualSignal();
        var light = new Light();
        Node lamp = Node.Spawn("Lamp", light, new LightSyncComponent { Signal = signal, FromIntensity = 2, ToIntensity = 4 });
        stage.Step();

        // The strength is clamped before it is mapped onto 2 to 4: 0.5 gives 2 + 0.5 * 2 = 3,
        // while -0.5 and 1.7 stop at the ends.
        foreach ((float strength, float intensity) in new[] { (-0.5f, 2f), (0.5f, 3f), (1.7f, 4f) })
        {
            signal.Set(strength);
            Assert.Equal(intensity, light.Intensity);
        }

        lamp.DestroyNow();
        signal.Set(0);
        // A light still listening would have dropped to 2; it keeps the 4 from the last pass of
        // the loop.
        Assert.Equal(4, light.Intensity);
    });

    [Fact]
    public void Material_numbers_overshoot_while_colours_stop_and_an_offset_snaps_the_emission() => Stage.Run(_ =>
    {
        Material material = Materials.Unlit(Color.Black);
        var setting = new MaterialSyncSetting
        {
            OutMaterial = material,
            UseSize = true,
            ToSize = 2,
            UseGameMainColor = true,
            ToColor = Color.White,
            UseTextureOffset = true,
            UseStandardEmission = true,
            ToEmissionColor = Color.White,
            ToEmissionScale = 3,
        };

        setting.Set(1.5f);
        // The size starts from 0, so 1.5 * 2 = 3 runs past ToSize.
        Assert.Equal((3, Color.White), (material.GetFloat("_Size"), material.GetColor("_Game_MainColor")));
        setting.Set(0.995f);
        Assert.Equal(Color.White * 3, material.GetColor("_EmissionColor"));
    });

    [Fact]
    public void The_displays_show_the_samples_up_to_the_very_last() => Stage.Run(stage =>
    {
        var signal = new SpectogramSignal();
        var band = new SpectogramBand { spectogramSignal = signal, range = new Vector2(0.5f, 1) };
        var strip = new SpectogramArray { Signal = signal };
        var bar = new Node("Bar");
        var row = new SpectogramObjects { Signal = signal, Template = bar, ForceUpdate = true };
        Node.Spawn("Display", signal, band, new MeshRenderer { Material = Materials.Unlit(Color.White) }, strip, row, bar);
        (signal.samples[1], signal.samples[63]) = (1, 0.5f);
        stage.Step();

        Assert.Equal(0.5f, band.value);
        // The strip mirrors the samples about pixel 63: sample 1 lights 62 and 64, and sample 63
        // lights 0 and 126, with 127 repeating it.
        Assert.Equal([0, 62, 64, 126, 127], Enumerable.Range(0, 128).Where(x => strip.data!.GetPixel(x, 0).R > 0));
        Assert.Equal(62, row.Node.Children.Count);
        Assert.Equal(new Vector3(2, 5, 0), row.Objects[1].LocalPosition);
    });

    private sealed class ManualSignal : MusicSyncSignal
    {
        public void Set(float strength)
        {
            _strength = strength;
            Invoke(EventSignalChange);
        }
    }
}
