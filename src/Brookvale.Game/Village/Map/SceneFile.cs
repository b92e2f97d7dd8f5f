/*
 * Scans a village file's bytes with a single cursor, _at, and returns its groups as a tree of
 * SceneGroup. ReadGroup recurses through plain groups, while a group with a box becomes a sprite
 * whose content SkipDrawing passes over. Seek and ReadTag move the cursor forward only, so each
 * step depends on where the previous one left it.
 */
using System.Text;

namespace Brookvale.Game.Village;

/// <summary>
/// Reads the scene tree of a village file. The drawing, which is nearly all of the file, is skipped without being parsed:
/// a sprite remembers only where its bytes lie, and they are read again when it is first rasterised.
/// </summary>
public sealed class SceneFile
{
    private readonly string _path;
    private readonly byte[] _text;
    private int _at;

    private SceneFile(string path) => (_path, _text) = (path, File.ReadAllBytes(path));

    private ReadOnlySpan<byte> Rest => _text.AsSpan(_at);

    /// <summary>The root group of a file.</summary>
    public static SceneGroup Read(string path)
    {
        var file = new SceneFile(path);
        file.Seek("<g "u8);
        return file.ReadGroup();
    }

    private static Dictionary<string, string> ReadSettings(ReadOnlySpan<byte> tag)
    {
        var settings = new Dictionary<string, string>();
        // Keeps data- attributes, without that prefix, and names of up to four letters. For
        // example, id="t3" data-foot="12" transform="..." leaves id and foot. Attributes must be
        // separated by spaces and use double quotes; a repeated key keeps its last value.
        while (tag.IndexOf("=\""u8) is >= 0 and var equals)
        {
            var key = tag[(tag[..equals].LastIndexOf((byte)' ') + 1)..equals];
            tag = tag[(equals + 2)..];
            int quote = tag.IndexOf((byte)'"');
            bool isData = key.StartsWith("data-"u8);
            if (isData || key.Length <= "href".Length)
            {
                settings[Encoding.UTF8.GetString(isData ? key["data-".Length..] : key)] = Encoding.UTF8.GetString(tag[..quote]);
            }

            tag = tag[(quote + 1)..];
        }

        return settings;
    }

    /// <summary>
    /// Being static, it lets the delayed reader capture the path and byte range rather than the
    /// whole file's bytes. The file must stay unchanged, as the range is read again later.
    /// </summary>
    private static Picture CutOut(string path, string name, string box, int start, int length)
    {
        float[] numbers = SceneGroup.Numbers(box);
        return new Picture(name, new Vector2(numbers[2], numbers[3]), () =>
        {
            using var file = File.OpenHandle(path);
            byte[] drawing = new byte[length];
            RandomAccess.Read(file, drawing, start);
            return $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{box}\">{Encoding.UTF8.GetString(drawing)}</svg>";
        });
    }

    /// <summary>
    /// Expects the cursor on the group's "&lt;" and leaves it just past the group's end, which is
    /// what the loop over children relies on.
    /// </summary>
    private SceneGroup ReadGroup()
    {
        int start = _at;
        var tag = ReadTag();
        var settings = ReadSettings(tag);
        if (tag.EndsWith("/>"u8))
        {
            return new SceneGroup(settings, []);
        }

        if (settings.TryGetValue("box", out string? box))
        {
            SkipDrawing();
            string name = $"village/{Path.GetFileNameWithoutExtension(_path)}#{settings["id"]}";
            return new SceneGroup(settings, [], CutOut(_path, name, box, start, _at - start));
        }

        var children = new List<SceneGroup>();
        for (Seek("<"u8); !Rest.StartsWith("</"u8); Seek("<"u8))
        {
            children.Add(ReadGroup());
        }

        ReadTag();
        return new SceneGroup(settings, children);
    }

    /// <summary>Goes past the end of the group that is open.</summary>
    private void SkipDrawing()
    {
        // Each pass consumes one closing tag and counts the groups opened before it. After the
        // outer tag, <g><g/></g></g> raises open to 2 on the first pass, ignoring the self-closed
        // one, and the second pass ends at 0.
        for (int open = 1; open > 0; open--)
        {
            int from = _at;
            Seek("</g>"u8);
            for (var part = _text.AsSpan(from.._at); part.IndexOf("<g"u8) is >= 0 and var inner;)
            {
                part = part[(inner + 1)..];
                open += part[part.IndexOf((byte)'>') - 1] == '/' ? 0 : 1;
            }

            ReadTag();
        }
    }

    private ReadOnlySpan<byte> ReadTag()
    {
        int start = _at;
        Seek(">"u8);
        return _text.AsSpan(start..++_at);
    }

    /// <summary>
    /// Stops on the first byte of the mark, not after it.
    /// </summary>
    private void Seek(ReadOnlySpan<byte> mark) =>
        _at += Rest.IndexOf(mark) is >= 0 and var offset ? offset : throw new InvalidDataException($"{_path} ends in the middle of its scene tree.");
}
