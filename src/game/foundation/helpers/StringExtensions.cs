using System.Text;

namespace Corvane.Core;

/// <summary>Texts as streams.</summary>
public static class StringExtensions
{
    public static Stream GenerateStreamFromString(this string text) => new MemoryStream(Encoding.UTF8.GetBytes(text));
}
