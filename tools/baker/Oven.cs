using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Baker;

/// <summary>Brings a folder of bundles up to date with their sources.</summary>
/// <param name="folder">Where the bundles go, each with a stamp of the sources that it was made from.</param>
/// <param name="cache">A folder that checkouts may share, so that what one has baked the others only copy.</param>
public sealed class Oven(string folder, string? cache = null)
{
    /// <summary>The names of the bundles that were out of date.</summary>
    public IReadOnlyCollection<string> Bake(IReadOnlyList<Recipe> recipes)
    {
        Directory.CreateDirectory(folder);
        RemoveAllBut(recipes);

        ConcurrentQueue<string> renewed = [];
        Parallel.ForEach(Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering), recipe =>
        {
            if (Renew(recipe))
                renewed.Enqueue(recipe.Name);
        });
        return renewed;
    }

    private bool Renew(Recipe recipe)
    {
        string bundle = Path.Combine(folder, recipe.Name + Baked.Extension);
        string stampFile = Path.ChangeExtension(bundle, "stamp");
        string stamp = Stamp(recipe);
        if (File.Exists(bundle) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return false;

        File.Delete(stampFile);
        if (cache is null)
            Replace(bundle, draft => Cook(recipe, draft));
        else
            Replace(bundle, draft => File.Copy(Cached(recipe, Path.Combine(cache, $"{recipe.Name}-{stamp}")), draft));
        File.WriteAllText(stampFile, stamp);
        return true;
    }

    private static string Cached(Recipe recipe, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (!File.Exists(path))
            Replace(path, draft => Cook(recipe, draft));
        return path;
    }

    private static void Replace(string path, Action<string> write)
    {
        string draft = Path.ChangeExtension(path, $"draft{Guid.NewGuid():N}");
        try
        {
            write(draft);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private static void Cook(Recipe recipe, string path)
    {
        var watch = Stopwatch.StartNew();
        using (var bundle = new BundleWriter(path, Baked.Cipher))
            recipe.Bake(bundle);
        Log.Info($"Baked {recipe.Name} in {watch.Elapsed.TotalSeconds:0.0} s");
    }

    private void RemoveAllBut(IReadOnlyList<Recipe> recipes)
    {
        foreach (string file in Directory.GetFiles(folder).Where(file => recipes.All(recipe => recipe.Name != Path.GetFileNameWithoutExtension(file))))
            File.Delete(file);
    }

    private static string Stamp(Recipe recipe)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(CipherSample());
        foreach (string file in recipe.Sources.SelectMany(FilesAt).Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 12);
    }

    private static string[] FilesAt(string source) =>
        Directory.Exists(source) ? Directory.GetFiles(source, "*", SearchOption.AllDirectories) : [source];

    /// <summary>Differs with the pass phrase and the salt, so that a new key is a change of source.</summary>
    private static byte[] CipherSample()
    {
        using var sample = new MemoryStream();
        using (Stream cipher = Baked.Cipher.CreateWriteStream(sample, ""))
            cipher.Write(new byte[16]);
        return sample.ToArray();
    }
}
