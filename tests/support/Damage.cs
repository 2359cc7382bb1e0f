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
}
