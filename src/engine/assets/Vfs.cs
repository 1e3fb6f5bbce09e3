using System.Text.Json;

namespace Linkfall.Engine;

/// <summary>A loaded asset. Disposing the handle releases it.</summary>
public sealed class AssetHandle<T>(string path, T asset) : IDisposable where T : class
{
    private T? _asset = asset;

    public string Path => path;

    public bool IsReleased => _asset is null;

    public T Asset => _asset ?? throw new ObjectDisposedException(path);

    public void Dispose() => _asset = null;
}

/// <summary>
/// The asset file system. It loads a <see cref="Template"/>, <see cref="Sprite"/>, <see cref="SpriteAtlas"/>,
/// <see cref="AudioClip"/> or text (<see cref="string"/>); any other class is read as a JSON table.
/// </summary>
public interface IVfs
{
    /// <exception cref="IOException">There is no such asset, or it cannot be read.</exception>
    /// <exception cref="JsonException">The table is malformed.</exception>
    AssetHandle<T> Load<T>(string path) where T : class;

    /// <summary>The same as a task, which carries the failure if there is one.</summary>
    Task<AssetHandle<T>> LoadAsync<T>(string path) where T : class;
}

/// <summary>
/// Maps asset paths onto the assets folder: below <see cref="Root"/> they name its files, where a table (.asset) is JSON, an
/// atlas (.spriteatlas) a folder of SVGs and a picture (.png) an SVG. Templates are code, registered under their paths.
/// </summary>
public sealed class Vfs : IVfs
{
    public const string Root = "Assets/Asset/";

    private static Dictionary<string, Template> Templates => Host.Local<Dictionary<string, Template>>();

    public static void RegisterTemplate(string path, Func<Node> build) => Templates[path] = new Template(build);

    /// <summary>Reads a table of the built-in resources, such as <c>Orvex/I18NConfig</c>; null when there is none.</summary>
    public static T? LoadResource<T>(string path) where T : class
    {
        var file = FileOf($"Resources/{path}.json");
        return File.Exists(file) ? ReadTable<T>(file) : null;
    }

    /// <summary>The file or folder that stands behind an asset path.</summary>
    public static string FileOf(string path)
    {
        var relative = path.StartsWith(Root, StringComparison.Ordinal) ? path[Root.Length..] : path;
        return Path.Combine(Host.Current.Setup.AssetFolder, Path.GetExtension(relative) switch
        {
            ".asset" => Path.ChangeExtension(relative, ".json"),
            ".png" => Path.ChangeExtension(relative, ".svg"),
            ".spriteatlas" => Path.ChangeExtension(relative, null),
            _ => relative,
        });
    }

    public AssetHandle<T> Load<T>(string path) where T : class => new(path, (T)Read<T>(path));

    public Task<AssetHandle<T>> LoadAsync<T>(string path) where T : class
    {
        // Tables are small, and pictures and sounds are decoded when they are used: nothing here is worth a frame's wait.
        try
        {
            return Task.FromResult(Load<T>(path));
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return Task.FromException<AssetHandle<T>>(exception);
        }
    }

    private static object Read<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Template))
            return Templates.GetValueOrDefault(path) ?? throw new FileNotFoundException($"No template is registered as {path}.");

        var file = FileOf(path);
        if (!Path.Exists(file))
            throw new FileNotFoundException($"There is no asset {path}.", file);
        if (typeof(T) == typeof(Sprite))
            return SvgSprite.FromFile(file);
        if (typeof(T) == typeof(SpriteAtlas))
            return new SpriteAtlas(file);
        if (typeof(T) == typeof(AudioClip))
            return new AudioClip(file);
        return typeof(T) == typeof(string) ? File.ReadAllText(file) : ReadTable<T>(file);
    }

    private static T ReadTable<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), Tables.Options) ?? throw new JsonException($"{file} holds no table.");

    private static class Tables
    {
        public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
    }
}

public sealed class VfsProvider : IProvider
{
    public string ServiceName => "VFS";

    public int StartOrder => 60;

    public void OnServiceRegister(ServiceCore core) => core.Services.Singleton<IVfs, Vfs>();
}
