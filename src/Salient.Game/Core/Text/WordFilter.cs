namespace Salient.Game.Core;

/// <summary>Masks banned words by walking a tree of their characters.</summary>
public sealed class WordFilter
{
    private readonly Node root = new();

    public WordFilter(IEnumerable<string> words)
    {
        foreach (var word in words.Where(word => word.Length > 0))
        {
            word.Aggregate(root, (node, character) => node.Grow(character)).IsEnd = true;
        }
    }

    /// <summary>Masks the words as they stand, then those that are broken up by visible ASCII characters.</summary>
    public string Mask(string text) => StringCheckAndReplace(StringCheckAndReplace(text, skipAscii: false), skipAscii: true);

    public string StringCheckAndReplace(string text, bool skipAscii)
    {
        var masked = text.ToCharArray();
        for (var start = 0; start < text.Length;)
        {
            var length = SensitiveWordsLength(text, start, skipAscii);
            masked.AsSpan(start, length).Fill('*');
            start += Math.Max(length, 1);
        }

        return new string(masked);
    }

    /// <summary>The length of the banned text at a position, or 0.</summary>
    public int SensitiveWordsLength(string text, int start, bool skipAscii)
    {
        var length = 0;
        var node = root;
        for (var at = start; at < text.Length; at++)
        {
            if (skipAscii && text[at] is >= '!' and <= '}')
            {
                continue;
            }

            if (!node.Children.TryGetValue(text[at], out var child))
            {
                break;
            }

            // Staying before a word's last character also masks the repeats of that character.
            if (child.IsEnd)
            {
                length = at - start + 1;
            }
            else
            {
                node = child;
            }
        }

        return length;
    }

    private sealed class Node
    {
        public Dictionary<char, Node> Children { get; } = [];

        public bool IsEnd { get; set; }

        public Node Grow(char character) => Children.TryGetValue(character, out var child) ? child : Children[character] = new Node();
    }
}
