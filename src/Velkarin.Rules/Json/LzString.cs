/*
 * Packs text as Base64 digits without sending the phrase table, which Compress and Decompress each
 * rebuild from the codes so far. Both must number entries in the same order and take the same
 * width from WidthOf before each code, or the rest is misread. BitWriter and BitReader share one
 * bit order. Decompress answers a damaged stream with null.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Velkarin.Game;

/// <summary>The lz-string scheme in its Base64 form: LZW over UTF-16 units, with codes that widen as the table grows.</summary>
public static class LzString
{
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
    const int NarrowLiteral = 0;
    const int WideLiteral = 1;
    const int End = 2;
    const int FirstCode = 3;

    // Output can grow with the square of the input, so a hostile text needs a ceiling.
    const int MaxLength = 32 << 20;

    public static string Compress(string text)
    {
        var bits = new BitWriter();
        var literals = new Dictionary<char, int>();
        var phrases = new Dictionary<(int Prefix, char Next), int>();
        var nextCode = FirstCode;
        int? previous = null;

        for (var i = 0; i < text.Length; nextCode++)
        {
            var first = text[i++];
            var width = WidthOf(nextCode - 1);
            var isNew = !literals.TryGetValue(first, out var code);
            if (isNew)
            {
                // In "ab", a is 3 and the phrase ab is provisionally 4. Here b takes 5, then the
                // swap below makes b 4 and ab 5, the order in which Decompress adds them.
                code = literals[first] = nextCode++;
                bits.Write(first < 256 ? NarrowLiteral : WideLiteral, width);
                bits.Write(first, first < 256 ? 8 : 16);

                // A new letter is numbered before the phrase that ends in it.
                if (previous is { } prefix)
                    (literals[first], phrases[(prefix, first)], code) = (code - 1, code, code - 1);
            }
            for (; i < text.Length && phrases.TryGetValue((code, text[i]), out var longer); i++)
                code = longer;
            // A new letter has already been sent as its marker and bits, and no phrase starts with
            // it yet.
            if (!isNew)
                bits.Write(code, width);
            if (i < text.Length)
                phrases[(code, text[i])] = nextCode;
            previous = code;
        }

        // Empty text comes straight here: End goes out in two bits, and Finish completes it to
        // "Q===".
        bits.Write(End, WidthOf(nextCode - 1));
        return bits.Finish();
    }

    /// <summary>Gives null when the text is not a whole packed stream.</summary>
    public static string? Decompress(string packed)
    {
        var bits = new BitReader(packed);
        var output = new List<char>();
        // Every phrase has already been written once, so the table only points into the output.
        var table = new List<(int Start, int Length)>(new (int, int)[FirstCode]);
        (int Start, int Length)? previous = null;

        while (output.Count <= MaxLength)
        {
            // After the first code, the highest code that can arrive is the phrase about to be
            // added below, whose index will be table.Count.
            var width = WidthOf(previous is null ? End : table.Count);
            if (bits.Read(width) is not { } code)
                return null;
            if (code == End)
                return new string(CollectionsMarshal.AsSpan(output));

            var start = output.Count;
            if (code < End)
            {
                if (bits.Read(code == NarrowLiteral ? 8 : 16) is not { } literal)
                    return null;
                table.Add((start, 1));
                output.Add((char)literal);
            }
            // The phrase is the previous run plus the first unit of this one. It must be added
            // before the range check because this code may already name it: "aaa" is the letter a,
            // then code 4. The copy below then reads a unit it has just appended, so it has to go
            // one by one.
            if (previous is { } last)
                table.Add((last.Start, last.Length + 1));
            if (code >= table.Count)
                return null;
            if (code > End)
                for (var i = 0; i < table[code].Length; i++)
                    output.Add(output[table[code].Start + i]);
            previous = (start, output.Count - start);
        }
        return null;
    }

    static int WidthOf(int highestCode) => BitOperations.Log2((uint)highestCode) + 1;

    sealed class BitWriter
    {
        readonly StringBuilder text = new();
        int digit;
        int filled;

        public void Write(int value, int width)
        {
            for (var bit = 0; bit < width; bit++)
            {
                // The lowest bit leaves first but fills the digit from the top; Read reverses
                // this.
                digit = (digit << 1) | ((value >> bit) & 1);
                if (++filled < 6)
                    continue;
                text.Append(Alphabet[digit]);
                digit = filled = 0;
            }
        }

        public string Finish()
        {
            // With no bits pending this adds a whole zero digit, which is harmless because
            // Decompress stops at End.
            Write(0, 6 - filled);
            return text.Append('=', (4 - text.Length % 4) % 4).ToString();
        }
    }

    sealed class BitReader(string text)
    {
        int position;
        int digit;
        int left;

        public int? Read(int width)
        {
            var value = 0;
            for (var bit = 0; bit < width; bit++)
            {
                if (left == 0)
                {
                    // Padding is outside the alphabet, so a stream without End fails here.
                    if (position == text.Length || (digit = Alphabet.IndexOf(text[position++])) < 0)
                        return null;
                    left = 6;
                }
                value |= ((digit >> --left) & 1) << bit;
            }
            return value;
        }
    }
}
