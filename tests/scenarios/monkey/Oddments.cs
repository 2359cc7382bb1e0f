/*
 * Fills a folder with songs, a chart and rubbish, and rolls dice to answer a picker with one of
 * them, a cancellation or a failure.
 */
namespace Corvane.Tests;

/// <summary>The files, good and bad, that the <see cref="Monkey"/> finds in a picker.</summary>
internal sealed class Oddments(string folder)
{
    /// <summary>
    /// The order matters, as Choose favours the first two. Write makes no "Gone.wav", so picking it
    /// gives a path to no file.
    /// </summary>
    private static readonly string[] Songs = ["Loop.wav", "{0} <b>星.wav", "Short.wav", "Silence.wav", "Rubbish.mp3", "Gone.wav"];

    public static void Write(string folder)
    {
        new DrumLoop(31, 8000, 1).WriteWav(Path.Combine(folder, Songs[0]));
        new DrumLoop(35, 11025).WriteWav(Path.Combine(folder, Songs[1]));
        new DrumLoop(6, 8000, 1).WriteWav(Path.Combine(folder, Songs[2]));
        new DrumLoop(31, 8000, 1) { Level = 0 }.WriteWav(Path.Combine(folder, Songs[3]));
        File.WriteAllText(Path.Combine(folder, Songs[4]), "This is no music.");
        File.WriteAllText(
            Path.Combine(folder, "Short.txt"), "*---- HEADER FIELD\n#BPM 120\n*---- MAIN DATA FIELD\n#00114:01010101\n");
    }

    /// <summary>The developer panel has only the log in which to refuse a choice.</summary>
    public static void ExcuseComplaints(LogWatch log) => log.Excuse("请同时选择一个谱面文件和一个音乐文件");

    /// <summary>
    /// A roll of 0 or 1 gives no file. If several are allowed, 2 to 6 give the chart alone and 7 to
    /// 9 any song; otherwise 2 to 4 give one of the first two songs and 5 to 9 any.
    /// </summary>
    public FileChoice Choose(FileRequest request, Dice dice) => dice.Range(0, 10) switch
    {
        0 => FileChoice.Cancelled,
        1 => FileChoice.Unavailable,
        < 7 when request.AllowsSeveral => Pick("Short.txt"),
        < 5 => Pick(Songs[dice.Range(0, 2)]),
        _ => Pick(Songs[dice.Range(0, Songs.Length)]),
    };

    private FileChoice Pick(string name) => new([Path.Combine(folder, name)]);
}
