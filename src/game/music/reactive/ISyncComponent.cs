namespace Corvane.Audio;

/// <summary>Something that shows the strength of a music-sync signal.</summary>
public interface ISyncComponent
{
    void UpdateValues();
}
