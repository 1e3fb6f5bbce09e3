/*
 * Turns a label's text into the flat list of pieces that TextBlock measures and breaks into lines.
 * Parse walks the text once and offers each possible tag to ReadTag, which pushes or pops the
 * colour stack or appends a picture. The rest is cut after blanks and around line feeds and tags.
 */
namespace Linkfall.Engine;

/// <summary>A word with the blank that follows it, a line break, or a picture.</summary>
internal readonly record struct TextPiece(string Text, Color? Color = null, Sprite? Sprite = null)
{
    public bool IsBreak => Text == "\n";
}

/// <summary>
/// Cuts a text into pieces and reads its tags: <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> and
/// <c>&lt;sprite="atlas" name="picture"&gt;</c>. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    public static List<TextPiece> Parse(string text, bool readTags)
    {
        var pieces = new List<TextPiece>();
        var colors = new Stack<Color>();
        text = text.ReplaceLineEndings("\n");
        for (var at = 0; at < text.Length;)
        {
            Color? color = colors.Count > 0 ? colors.Peek() : null;
            var tagEnd = readTags && text[at] == '<' ? text.IndexOf('>', at) : -1;
            if (tagEnd > 0 && ReadTag(text[(at + 1)..tagEnd], colors, pieces))
            {
                at = tagEnd + 1;
                continue;
            }

            // At least one character is taken, so a '<' that opens no tag cannot stall the loop:
            // "10<5 ok" gives "10", "<5 " and "ok".
            var end = at + 1;
            while (end < text.Length && text[end - 1] is not (' ' or '\n') && text[end] is not ('<' or '\n'))
                end++;
            pieces.Add(new TextPiece(text[at..end], color));
            at = end;
        }

        return pieces;
    }

    private static bool ReadTag(string tag, Stack<Color> colors, List<TextPiece> pieces)
    {
        // With no colour open this fails, and the tag is shown as text.
        if (tag == "/color")
            return colors.TryPop(out _);
        if (tag.StartsWith("color=", StringComparison.Ordinal) && Color.TryParse(tag.AsSpan("color=".Length), out var color))
        {
            colors.Push(color);
            return true;
        }

        if (tag.Split('"') is not ["sprite=", var atlas, " name=", var name, ""])
            return false;
        // GetFileName drops any directories from the atlas name. Without the folder the piece has
        // no sprite, and the picture's name is drawn as a word.
        var folder = Vfs.FileOf($"Textures/Atlas/{Path.GetFileName(atlas)}.spriteatlas");
        pieces.Add(new TextPiece(name, Sprite: Directory.Exists(folder) ? new SpriteAtlas(folder).GetSprite(name) : null));
        return true;
    }
}
