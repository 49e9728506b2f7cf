using System.Collections.Concurrent;
using System.Text;

namespace OrbitShore.ContentBuilder;

/// <summary>One run of the builder: where the sources are, what has been produced and what is wrong.</summary>
public sealed class Build(string repository, string output)
{
    readonly ConcurrentDictionary<string, bool> products = [];
    readonly ConcurrentQueue<string> errors = [];

    public string Repository { get; } = Path.GetFullPath(repository);

    /// <summary>Faults in the content, in the form that build logs and editors turn into links.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>The full path of a file or folder below content/.</summary>
    public string Source(string path) => Path.GetFullPath(Path.Combine(Repository, "content", path));

    /// <summary>The files below a folder of content/, in a fixed order.</summary>
    public string[] Sources(string folder, string pattern) => FilesBelow(Source(folder), pattern);

    /// <summary>The code of one of the builder's own steps: a product is out of date when that changes, too.</summary>
    public string[] CodeOf(string step) => FilesBelow(Path.Combine(Repository, "tools", "ContentBuilder", step), "*.cs");

    /// <summary>The game's source files, or those of one of its areas.</summary>
    public string[] GameCode(string area = "") => FilesBelow(Path.Combine(Repository, "src", "Game", area), "*.cs");

    public string Product(string path) => Path.GetFullPath(Path.Combine(output, path));

    public void Error(string file, string message) => errors.Enqueue($"{file} : error CONTENT: {message}");

    /// <summary>Makes a costly product, unless it is newer than all its inputs. A failure is blamed on the first input.</summary>
    public void Produce(string path, IReadOnlyList<string> inputs, Func<byte[]> make)
    {
        var product = Claim(path);
        var built = File.GetLastWriteTimeUtc(product);
        if (inputs.All(input => File.Exists(input) && File.GetLastWriteTimeUtc(input) < built))
            return;

        try
        {
            // A build that is interrupted must not leave half a product that looks up to date.
            File.WriteAllBytes(product + ".tmp", make());
            File.Move(product + ".tmp", product, overwrite: true);
        }
        catch (Exception fault)
        {
            File.Delete(product);
            Error(inputs[0], fault.Message);
        }
    }

    /// <summary>Writes a cheap product, leaving the file untouched when it would not change.</summary>
    public void Write(string path, byte[] bytes)
    {
        var product = Claim(path);
        if (!File.Exists(product) || !File.ReadAllBytes(product).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(product, bytes);
    }

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Deletes the products of sources that no longer exist.</summary>
    public void RemoveLeftovers()
    {
        foreach (var file in FilesBelow(Product("."), "*").Where(file => !products.ContainsKey(file)))
            File.Delete(file);
    }

    string Claim(string path)
    {
        var product = Product(path);
        products[product] = true;
        Directory.CreateDirectory(Path.GetDirectoryName(product)!);
        return product;
    }

    static string[] FilesBelow(string folder, string pattern) =>
        Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
}
