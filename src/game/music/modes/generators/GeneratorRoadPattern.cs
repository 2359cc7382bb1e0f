namespace Corvane.Music;

/// <summary>Lays the beats in the lanes of the open road.</summary>
public sealed class GeneratorRoadPattern : GeneratorSettings
{
    public override SteerMode SteerMode => SteerMode.Road;
}
