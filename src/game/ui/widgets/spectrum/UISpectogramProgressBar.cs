/*
 * Shows progress as a row of columns cloned from one template, with background cells behind them.
 * SetProgress leads to SetPercent, which makes sure the columns exist and then switches on the
 * images of those within the progress. Separately, each frame sets the column heights from the
 * audio spectrum while the progress is above zero. Both paths share bars and progress, and
 * rebuilding the columns resets the progress.
 */
namespace Corvane.UI;

/// <summary>A progress bar of columns that are lit up to the progress, and breathe with the music.</summary>
public sealed class UISpectogramProgressBar : ValidateBehaviour
{
    private const int Columns = 30;
    private const float Unset = -1;

    public Sprite? barBlip;
    public Sprite? storyBlip;
    public float spectrumAmplification = 2;

    private readonly float[] spectrumData = new float[1024];
    private Image? SpectrumBar, BackgroundBar;
    private Node? ProgressBarContentHolder, BackgroundBarContentHolder;
    private List<UISpectogramBar> bars = [];
    private float[] average = [];
    private float progress = Unset;

    public void SetPercent(float value)
    {
        Populate();
        Show(value);
    }

    public void SetProgress(int p, int totalProgress, Label? text)
    {
        // Capped first, so that 12 of 10 reads 10/10.
        p = int.Min(p, totalProgress);
        text?.Text = $"{p}/{totalProgress}";
        SetPercent(totalProgress > 0 ? (float)p / totalProgress : 0);
    }

    public void Populate()
    {
        bars.RemoveAll(static bar => !bar.IsAlive());
        // A full row is left alone and keeps its progress. Otherwise it is rebuilt from the
        // template, whose bar must be first in the list to outlive the clearing.
        if (bars.Count == Columns || SpectrumBar?.Node.Get<UISpectogramBar>() is not { } first)
            return;

        ClearProgressBar();
        bars = [first];
        while (bars.Count < Columns)
        {
            bars.Add(first.Clone(ProgressBarContentHolder));
            BackgroundBar?.Clone(BackgroundBarContentHolder);
        }
    }

    /// <summary>Leaves the first column and the first cell behind it, from which the others are cloned.</summary>
    public void ClearProgressBar()
    {
        foreach (UISpectogramBar bar in bars.Skip(1))
            bar.Node.DestroySafe();
        foreach (Node cell in BackgroundBarContentHolder?.GetChildren().Skip(1) ?? [])
            cell.DestroySafe();
        (bars, progress) = ([.. bars.Take(1)], Unset);
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
        SpectrumBar = GetElement<Image>("*/SpectrumBar");
        AssertNotNull(SpectrumBar?.Node.Get<LayoutItem>(), "Spectrum bar LayoutElement");
        BackgroundBar = GetElement<Image>("*/BackgroundBar");
        ProgressBarContentHolder = FindTransform("*/World Progress Bar");
        BackgroundBarContentHolder = FindTransform("*/World Progress Bar Background");
        AssertNotNull(barBlip, "Bar Blip");
        AssertNotNull(storyBlip, "Story Blip");
        bars = Node.GetAllInChildren<UISpectogramBar>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        Array.Resize(ref average, bars.Count);
        AudioListener.GetSpectrum(spectrumData, channel: 0, SpectrumWindow.BlackmanHarris);
        SpectrumUtil.GetAverageInBuckets(spectrumData, average);
        for (int i = 0; i < bars.Count; i++)
        {
            // Covers Unset too. Above zero, silence still fills 0.2, and at the default
            // amplification an average of 0.004 fills 2 * 0.004 * 100 + 0.2 = 1.
            if (progress <= 0)
                bars[i].Hide();
            else
                bars[i].SetFillAmount(spectrumAmplification * average[i] * 100 + 0.2f);
        }
    }

    private void Show(float share)
    {
        progress = Scalar.Clamp01(share);
        // Halves go to the even count: of 30 columns, 0.25 gives 7.5 and lights 8, while 0.75
        // gives 22.5 and lights 22.
        float lit = float.Round(progress * bars.Count, MidpointRounding.ToEven);
        for (int i = 0; i < bars.Count; i++)
            bars[i].SetIsBarActive(i < lit);
    }
}
