namespace Corvane.Tests;

/// <summary>What failing disks, crashes and careless editors do to files.</summary>
internal static class Damage
{
    public static byte[] Inflict(byte[] original, Dice dice)
    {
        List<byte> bytes = [.. original];
        for (int wounds = dice.Range(1, 4); wounds > 0 && bytes.Count > 0; wounds--)
        {
            int at = dice.Range(0, bytes.Count);
            int length = int.Min(dice.Range(1, 9), bytes.Count - at);
            switch (dice.Range(0, 8))
            {
                case 0: bytes.RemoveRange(at, bytes.Count - at); break;
                case 1: bytes.RemoveRange(at, length); break;
                case 2: bytes.InsertRange(dice.Range(0, bytes.Count), bytes[at..(at + length)]); break;
                case 3: bytes[at] = (byte)dice.Range(0, 256); break;
                case 4: bytes[at] = dice.Chance(0.5f) ? (byte)0 : (byte)0x7F; break;
                default: bytes[at] ^= (byte)(1 << dice.Range(0, 8)); break;
            }
        }

        return [.. bytes];
    }

    /// <summary>Overwrites short runs with noise, in place, as a bad sector or a broken download does.</summary>
    /// <param name="from">Where the damage may begin, to spare what must be whole for the file to open at all.</param>
    public static byte[] Burst(byte[] file, Dice dice, int bursts, int longest, int from = 0)
    {
        for (int left = bursts; left > 0; left--)
        {
            int at = dice.Range(from, file.Length);
            for (int end = int.Min(at + dice.Range(1, longest + 1), file.Length); at < end; at++)
                file[at] = (byte)dice.Range(0, 256);
        }
        return file;
    }
}
