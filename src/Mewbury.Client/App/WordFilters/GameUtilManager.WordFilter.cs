using System.Text.RegularExpressions;

namespace Mewbury.Client.App;

// Checks of what a player types for others to read.
public partial class GameUtilManager
{
    const string Letters =
        @"a-zA-Z0-9가-힣\u3040-\u30FF\u0080-\u02AF\u0E00-\u0E7F\u3400-\u4DBF\u4E00-\u9FFF\u0400-\u04FF";
    const string Jamo = @"ㄱ-ㅣ\u318D\u119E\u11A2\u2022\u2025\u00B7\uFE55";
    const string SpacesAndMarks = @"\s!☆★○●♡♥.?^&+-=~_*";
    const string SpecialSymbols = "@#$%()";

    readonly WordFilter chatWordFilter = new();
    readonly WordFilter nickNameWordFilter = new();

    public bool IsLoadedChatFilter;

    public void AddWordFilterTableForChat(string? word) => chatWordFilter.AddWordFilter(word);

    public void AddWordFilterTableForNickName(string? word) => nickNameWordFilter.AddWordFilter(word);

    /// <summary>The text with every forbidden word masked.</summary>
    public string WordFilteringChat(string? text) =>
        string.IsNullOrEmpty(text) ? "" : chatWordFilter.CheckWordFilterForChat(text);

    /// <summary>Whether the text may be used as a name.</summary>
    public bool WordFilteringNickName(string? text) =>
        !string.IsNullOrEmpty(text) && nickNameWordFilter.CheckWordFilterForNickName(text);

    public bool CheckCompletionKorean(string text) => WordFilter.CheckCompletionKorean(text);

    /// <summary>Starts reading the words that names may not hold, unless they have been read since the town loaded.</summary>
    public void ReadNickNameWords()
    {
        if (!StateManager.Instance.isLoadNickNameWord)
            LocalJsonCallManager.Instance.Thread_GetWordFilterTableForNickName();
    }

    public string CheckInputText(string text) => KeepOnly(Letters + Jamo, text);

    public string CheckInputTextWithSpace(string text) =>
        KeepOnly(Letters + Jamo + SpacesAndMarks, text.Replace("\n", "").Replace("\r", ""));

    public string CheckInputTextWithSpecialSymbols(string text) =>
        KeepOnly(Letters + Jamo + SpacesAndMarks + SpecialSymbols, text);

    public string CheckInputTextNickName(string text) => KeepOnly(Letters, text);

    static string KeepOnly(string allowed, string text) => Regex.Replace(text, $"[^{allowed}]", "");

    /// <summary>One node of a tree of characters.</summary>
    public class WordFilterNode
    {
        readonly Dictionary<char, WordFilterNode> table = [];

        /// <summary>The path from the root to this node spells a whole word.</summary>
        public bool IsLeafNode;

        public int GetNodeCount() => table.Count;

        public WordFilterNode? FindChild(char unit) => table.GetValueOrDefault(unit);

        public WordFilterNode AddChild(char unit) => FindChild(unit) ?? (table[unit] = new WordFilterNode());
    }

    /// <summary>A list of forbidden words. Workers fill it while the frame loop may ask, so both take a lock.</summary>
    public class WordFilter
    {
        readonly WordFilterNode rootNode = new();

        public void AddWordFilter(string? word)
        {
            if (string.IsNullOrEmpty(word))
                return;
            lock (rootNode)
                word.ToLowerInvariant().Aggregate(rootNode, (node, unit) => node.AddChild(unit)).IsLeafNode = true;
        }

        /// <summary>The length of the longest word that the lower-cased text starts with, or 0.</summary>
        public int MatchWordFilter(ReadOnlySpan<char> text)
        {
            lock (rootNode)
            {
                int longest = 0;
                var node = rootNode;
                for (int i = 0; i < text.Length && (node = node.FindChild(text[i])) != null; i++)
                    if (node.IsLeafNode)
                        longest = i + 1;
                return longest;
            }
        }

        public string CheckWordFilterForChat(string text)
        {
            string lowered = text.ToLowerInvariant();
            for (int start = 0; start < lowered.Length; )
            {
                int length = MatchWordFilter(lowered.AsSpan(start));
                if (length > 0)
                    text = ReplaceWord(text.ToCharArray(), start, length);
                start += Math.Max(length, 1);
            }
            return text;
        }

        public bool CheckWordFilterForNickName(string text)
        {
            string lowered = text.ToLowerInvariant();
            return Enumerable.Range(0, lowered.Length).All(start => MatchWordFilter(lowered.AsSpan(start)) == 0);
        }

        public static string ReplaceWord(char[] units, int start, int count)
        {
            Array.Fill(units, '*', start, count);
            return new string(units);
        }

        public bool IsWord()
        {
            lock (rootNode)
                return rootNode.GetNodeCount() > 0;
        }

        /// <summary>Whether the text holds an unfinished Hangul syllable.</summary>
        public static bool CheckCompletionKorean(string text) => text.AsSpan().ContainsAnyInRange('\u3131', '\u3163');
    }
}
