namespace Corvane;

/// <summary>An imported song. Its file name, without the extension, is its key in the store and in the save.</summary>
/// <param name="Extension">".mp3" or ".wav".</param>
/// <param name="MD5">The digest of the audio file, in upper-case hexadecimal.</param>
/// <param name="TotalTime">In seconds.</param>
public sealed record MySongItem(string FileName, string Extension, string MD5, double TotalTime);
