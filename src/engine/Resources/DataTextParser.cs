/*
 * Turns text into a tree of DataText nodes by recursive descent, in one pass with a single reading
 * place. Parse starts Value at the root; Value chooses a reader by the first character, and
 * objects and lists share ReadItems, which calls back into Value for what they hold. The readers
 * share the place, the line count and the stack of open containers, and each leaves the place just
 * past what it read. The first fault throws and ends the reading, so nothing is repaired or
 * resumed. Much of the code serves only to word that fault for whoever wrote the file.
 */
using System.Globalization;
using System.Text;

namespace Rendo;

/// <summary>
/// Reads the text of a data file, such as a level or a settings file: JSON, with comments and trailing commas allowed.
/// Whatever keeps a text from being read is said in its author's words, with the line and the place where it stands, and
/// never in a reader's.
/// </summary>
internal sealed class DataTextParser
{
    // No level goes deeper than a point in a step of the tutorial, and no settings file as deep.
    private const int MaxNesting = 8;

    private const string Values =
        "a value is an object in braces, a list in brackets, a text in quotes, a number, true, false or null";

    private static readonly string[] Literals = ["true", "false", "null"];

    private readonly string text;
    private readonly DataTextWords words;

    /// <summary>The objects and lists that are being read, innermost last.</summary>
    private readonly List<DataText> open = [];

    /// <summary>
    /// Index of the next unread character. It may equal the text's length, so AtEnd is checked
    /// before text[at] is read.
    /// </summary>
    private int at;
    /// <summary>
    /// Moved on by SkipSpace and Comment alone. That suffices because no other construct may
    /// contain a raw line end: strings refuse them.
    /// </summary>
    private int line = 1;

    private DataTextParser(string text, DataTextWords words)
    {
        (this.text, this.words) = (text, words);
    }

    private string BeforeStart =>
        $"where the {words.Thing} should begin: a {words.Thing} is an object in braces, and a note above it is written after //.";

    private string NulByte => $"the file holds a NUL byte here, and a {words.File} is text: remove it.";

    /// <exception cref="InvalidDataException">It says where the text stops being one of its kind, and why.</exception>
    public static DataText Parse(string text, DataTextWords words)
    {
        // A text of which a quarter is NUL is UTF-16 that has been taken for UTF-8.
        if (text.AsSpan().Count('\0') is > 0 and var nul && nul * 4 >= text.Length)
            throw new InvalidDataException("the file is not UTF-8: save it as UTF-8.");

        var parser = new DataTextParser(text, words);
        // Done before the test for the end, so that a file of nothing but spaces and comments
        // counts as empty.
        parser.SkipSpace();
        if (parser.AtEnd)
            throw new InvalidDataException("the file is empty.");

        var root = parser.Value("$", 0);
        // What is not an object is refused by the reader of its kind, which says what it holds.
        if (root.Kind != DataTextKind.Object)
            return root;

        // Passes over closing comments, so that whatever is left after them is text that does not
        // belong.
        parser.SkipSpace();
        return parser.AtEnd
            ? root
            : throw parser.Fault(
                "$",
                $"{parser.Sign("$")} follows the {words.Thing}'s closing brace, and only comments may."
            );
    }

    private bool AtEnd => at == text.Length;

    /// <summary>The place of the innermost object or list, for what stands between values.</summary>
    private string Here => open.Count > 0 ? open[^1].Path : "$";

    /// <summary>
    /// Reads one value of whatever kind, after any space or comments. The depth is the number of
    /// containers around it, 0 for the root.
    /// </summary>
    private DataText Value(string path, int depth)
    {
        SkipSpace();
        if (AtEnd)
            throw EndsEarly();

        switch (text[at])
        {
            // Must come before the plain cases for the brackets. Depth 7 still opens a container
            // and depth 8 is refused, which also bounds the recursion.
            case '{' or '[' when depth >= MaxNesting:
                throw Fault(path, $"no {words.Thing} nests objects and lists {MaxNesting} deep.");
            case '{':
                return ReadObject(path, depth);
            case '[':
                return ReadList(path, depth);
            case '"':
                return new DataText(DataTextKind.String, line, path) { Value = ReadString(path) };
            case '-' or (>= '0' and <= '9'):
                return ReadNumber(path);
            // No number may begin like this, so NumberFault looks at the whole run of characters
            // to say how it should be written.
            case '.' or '+':
                throw Fault(path, NumberFault(at));
            case '\'':
                throw Fault(path, "a text is written in double quotes, not in single ones.");
            case ',':
                throw Fault(path, "a comma stands where a value should.");
            // In {"a": } the bracket matches and a value is missing; in {"a": ] it is the wrong
            // bracket. With nothing open, the default case answers.
            case '}' or ']' when open.Count > 0:
                throw Fault(
                    path,
                    text[at] == Closer(open[^1]) ? $"a value is missing before '{text[at]}'." : Misclosed()
                );
            // ASCII digits were taken above, so this is a bare word: true, false, null or a
            // mistake.
            case var c when IsWordPart(c):
                return ReadLiteral(path, depth);
            default:
                throw Fault(
                    path,
                    depth == 0 ? $"{Sign(path)} stands {BeforeStart}" : $"{Sign(path)} cannot begin a value: {Values}."
                );
        }
    }

    private DataText ReadObject(string path, int depth)
    {
        // Made before its contents are read, so that it carries the line of its opening brace.
        var node = new DataText(DataTextKind.Object, line, path);
        HashSet<string> keys = [];
        return ReadItems(node, () => ReadMember(node, keys, depth));
    }

    /// <summary>
    /// Called from ReadItems, which has made sure that a character is there and that it is not the
    /// closing brace.
    /// </summary>
    private DataText ReadMember(DataText node, HashSet<string> keys, int depth)
    {
        if (text[at] != '"')
            throw Fault(node.Path, KeyFault());

        // The colon may stand on a later line, so faults about the key use the line remembered
        // here.
        var keyLine = line;
        var key = ReadString(node.Path);
        if (!keys.Add(key))
            throw DataText.Fault(keyLine, node.Path, $"{DataText.KeyText(key)} is given twice.");

        // An empty key appears as a pair of quotes, as in $."", since the path would otherwise end
        // in a bare point.
        var member = $"{node.Path}.{(key.Length == 0 ? "\"\"" : DataText.Printable(key))}";
        // As the game's levels have always been read, a comment may follow a colon, but not come before it.
        SkipSpace(comments: false);
        if (AtEnd)
            throw EndsEarly();
        if (text[at] != ':')
            throw DataText.Fault(
                keyLine,
                member,
                text[at] == '/'
                    ? $"a comment stands between the key {DataText.KeyText(key)} and its colon: put it after the colon."
                    : $"the key {DataText.KeyText(key)} needs a colon after it."
            );

        at++;
        var value = Value(member, depth + 1);
        // Added once the value is complete, which keeps the members in the order written.
        node.Members.Add(new(key, value));
        return value;
    }

    private DataText ReadList(string path, int depth)
    {
        var node = new DataText(DataTextKind.Array, line, path);
        return ReadItems(
            node,
            () =>
            {
                // The count is the index of the item being read, because it is added afterwards:
                // the third item of $.a is $.a[2].
                var item = Value($"{path}[{node.Items.Count}]", depth + 1);
                node.Items.Add(item);
                return item;
            }
        );
    }

    /// <summary>Reads an object or a list from its opening to its closing, an item at a time.</summary>
    /// <param name="item">Reads one member or item, which it adds, and gives its value.</param>
    private DataText ReadItems(DataText node, Func<DataText> item)
    {
        // Pushed before anything inside is read, so that a fault in there can name this container
        // and its line. A fault skips the matching removal, which does no harm as the parser is
        // then given up.
        open.Add(node);
        at++;
        while (true)
        {
            SkipSpace();
            if (AtEnd)
                throw EndsEarly();
            // Testing for the closer first allows both [] and [1,]: after the comma the loop comes
            // round and finds the bracket. In [,] it is Value that refuses the comma.
            if (text[at] == Closer(node) || !IsFollowed(node, item()))
                break;
        }

        // Both ways out of the loop leave the place on the closing bracket, and this steps over
        // it.
        at++;
        open.RemoveAt(open.Count - 1);
        return node;
    }

    /// <summary>Reads what follows a value in an object or a list: a comma, or its end, which it leaves.</summary>
    /// <returns>Whether a comma follows, and perhaps another value.</returns>
    private bool IsFollowed(DataText container, DataText value)
    {
        var end = line;
        SkipSpace();
        if (AtEnd)
            throw EndsEarly();

        var c = text[at];
        if (c == ',')
        {
            at++;
            return true;
        }

        // The bracket is not consumed, since ReadItems steps over it.
        if (c == Closer(container))
            return false;
        if (c is '}' or ']')
            throw Fault(container.Path, Misclosed());

        // What could begin the next value or key is taken to be it: the comma belongs where this value ends.
        throw c is '"' or '\'' or '{' or '[' or '-' || IsWordPart(c)
            ? DataText.Fault(end, value.Path, "a comma is missing after this value.")
            : Fault(
                value.Path,
                $"{Sign(value.Path)} follows this value, where a comma or '{Closer(container)}' should."
            );
    }

    /// <summary>
    /// Words the refusal of something other than a quote where a key should begin. It may move the
    /// place, which no longer matters as the caller throws.
    /// </summary>
    private string KeyFault()
    {
        // In {"a": 4,5} the comma ends the value 4, and the 5 arrives here as a key.
        if (IsWordPart(text[at]))
        {
            // A number after a comma is most likely the rest of one written with a decimal comma.
            var key = Shown(TakeWord());
            return char.IsAsciiDigit(key[0])
                ? $"{key} stands where a key in quotes should: a number is written with a point, as in 4.5."
                : $"the key '{key}' is not in quotes: write \"{key}\".";
        }

        // A closing brace cannot turn up here, as ReadItems has already taken it for the end of
        // the object.
        return text[at] switch
        {
            '\'' => "a key is written in double quotes, not in single ones.",
            ',' => "a comma stands where a key in quotes should.",
            ']' => Misclosed(),
            _ => $"{Sign(Here)} stands where a key in quotes should.",
        };
    }

    private static char Closer(DataText container) => container.Kind == DataTextKind.Object ? '}' : ']';

    /// <summary>
    /// Needs an open container and the place on a bracket of the other kind. It names the opening
    /// line, because the mistake may lie far from where it shows.
    /// </summary>
    private string Misclosed()
    {
        var container = open[^1];
        var (kind, closer) = container.Kind == DataTextKind.Object ? ("object", '}') : ("list", ']');
        return $"the {kind} that opens on line {container.Line} is closed with '{text[at]}': close it with '{closer}'.";
    }

    /// <summary>
    /// Expects the place on the opening quote and returns the text with its escapes decoded.
    /// </summary>
    private string ReadString(string path)
    {
        at++;
        StringBuilder? escaped = null;
        // Start of the stretch not yet copied. Without escapes the whole string is one slice; in
        // "ab\ncd" the builder gets ab, then the line end from Escape, then cd after the loop.
        var run = at;
        while (true)
        {
            if (AtEnd)
                throw EndsEarly();

            var c = text[at];
            if (c == '"')
                break;

            if (c == '\\')
            {
                escaped ??= new StringBuilder();
                escaped.Append(text, run, at - run);
                Escape(path, escaped);
                // Escape has moved past the sequence, so copying resumes behind it and the
                // backslash is left out.
                run = at;
            }
            else if (c < ' ')
                throw Fault(path, Unescaped(c));
            else if (char.IsHighSurrogate(c) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
                at += 2;
            else if (char.IsSurrogate(c))
                throw Fault(path, $"the text holds half of a character pair, U+{(int)c:X4}: save the file as UTF-8.");
            else
                at++;
        }

        var value = escaped is null ? text[run..at] : escaped.Append(text, run, at - run).ToString();
        at++;
        return value;
    }

    private string Unescaped(char c) =>
        c switch
        {
            '\0' => NulByte,
            '\n' or '\r' => "the line ends inside a text in quotes: close its quotes.",
            '\t' => "a text in quotes holds a tab: write it as \\t, or put spaces.",
            _ =>
                $"a text in quotes holds the unseen character U+{(int)c:X4}: remove it, or write it as \\u{(int)c:x4}.",
        };

    /// <summary>
    /// Expects the place on the backslash, adds the decoded character or pair to the builder and
    /// moves past the whole escape.
    /// </summary>
    private void Escape(string path, StringBuilder value)
    {
        if (at + 1 == text.Length)
            throw EndsEarly();

        var c = text[at + 1];
        // Null stands for anything that is not a one-letter escape, including u, which is handled
        // further down.
        var plain = c switch
        {
            '"' or '\\' or '/' => c,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            _ => (char?)null,
        };
        if (plain is { } one)
        {
            value.Append(one);
            at += 2;
            return;
        }

        // A raw control character after the backslash, such as a line end, gets the same words as
        // it would without one. A character made of two halves is quoted whole.
        if (c != 'u')
            throw Fault(
                path,
                c < ' '
                    ? Unescaped(c)
                    : $"'\\{Shown(text.Substring(at + 1, char.IsHighSurrogate(c) && at + 2 < text.Length ? 2 : 1))}' "
                        + "is no escape: a backslash is written \\\\, and a quote \\\"."
            );

        // Hex moves the place on by six, so it then stands behind the first escape.
        var code = Hex(path);
        if (char.IsLowSurrogate(code))
            throw Fault(
                path,
                $"\\u{(int)code:x4} is the second half of a character pair, and its first half does not come before it: "
                    + "write the character itself."
            );
        if (char.IsHighSurrogate(code))
        {
            if (AtEnd)
                throw EndsEarly();
            // Also refuses a second escape that the remaining text is too short to hold, before
            // Hex is called on it.
            if (!text.AsSpan(at).StartsWith("\\u") || at + 6 > text.Length)
                throw HalfPair(path, code);

            var second = Hex(path);
            if (!char.IsLowSurrogate(second))
                throw HalfPair(path, code);
            value.Append(code).Append(second);
            return;
        }

        value.Append(code);
    }

    private InvalidDataException HalfPair(string path, char first) =>
        Fault(
            path,
            $"\\u{(int)first:x4} is the first half of a character pair, and its second half does not follow: "
                + "write the character itself."
        );

    /// <summary>Reads the four hex digits of a <c>\u</c> escape, from its backslash.</summary>
    private char Hex(string path)
    {
        // May be shorter than four near the end of the text. The caller has seen the u, so the
        // length is not negative.
        var digits = text.AsSpan(at + 2, Math.Min(4, text.Length - at - 2));
        // How many hex digits stand in front, up to 4.
        var length = digits.IndexOfAnyExcept("0123456789abcdefABCDEF") is var stop and >= 0 ? stop : digits.Length;
        // The digits ran into the end of the text, so it is cut off rather than miswritten. Past
        // this test, digits[length] exists whenever the length is below 4.
        if (length < 4 && at + 2 + length == text.Length)
            throw EndsEarly();
        if (length < 4 && digits[length] == '\0')
            throw Fault(path, NulByte);
        if (length < 4)
            throw Fault(
                path,
                $"'\\u{Shown(digits[..(length + 1)].ToString())}' is no escape: \\u is followed by four hex digits, as in \\u00e9."
            );

        at += 6;
        return (char)int.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Checks the form of a number and keeps it as written. It is not converted here, so size and
    /// precision are left to whoever uses the value.
    /// </summary>
    private DataText ReadNumber(string path)
    {
        var start = at;
        if (text[at] == '-')
            at++;
        if (AtEnd)
            throw EndsEarly();
        // && binds before ||, so this refuses a missing digit, or a 0 with another digit after it:
        // 0 and 0.5 pass, 05 does not.
        if (!char.IsAsciiDigit(text[at]) || text[at] == '0' && at + 1 < text.Length && char.IsAsciiDigit(text[at + 1]))
            throw Fault(path, NumberFault(start));

        Digits();
        if (!AtEnd && text[at] == '.')
        {
            at++;
            if (AtEnd)
                throw EndsEarly();
            if (!char.IsAsciiDigit(text[at]))
                throw Fault(
                    path,
                    $"{text[start..at]} has no digit after its point: write {text[start..at]}0, or leave the point out."
                );
            Digits();
        }

        // The exponent may follow whole digits or a fraction, so 1e3 and 1.5E-2 both pass.
        if (!AtEnd && text[at] is 'e' or 'E')
        {
            at++;
            if (!AtEnd && text[at] is '+' or '-')
                at++;
            if (AtEnd)
                throw EndsEarly();
            if (!char.IsAsciiDigit(text[at]))
                throw Fault(path, $"{text[start..at]} has no digits after its e: a power of ten is written as in 1e3.");
            Digits();
        }

        // Something glued to the number, as in 12px or 1.2.3, makes the whole of it wrong, so the
        // fault goes back to the start.
        if (!AtEnd && (IsWordPart(text[at]) || text[at] == '.'))
            throw Fault(path, NumberFault(start));

        return new DataText(DataTextKind.Number, line, path) { Value = text[start..at] };
    }

    private void Digits()
    {
        while (!AtEnd && char.IsAsciiDigit(text[at]))
            at++;
    }

    /// <summary>What is wrong with a number, or with what begins like one, that starts at a place.</summary>
    private string NumberFault(int start)
    {
        var end = start;
        // Gathers more than a number may hold, so that the refusal quotes the whole of what was
        // written. The reading place stays where it is.
        while (end < text.Length && (IsWordPart(text[end]) || text[end] is '.' or '+' or '-'))
            end++;
        var written = text[start..end];
        // Signs are set apart so that the tests below see -Infinity as Infinity, and can put the
        // sign back into their advice.
        var digits = written.TrimStart('-', '+');
        var sign = written[..(written.Length - digits.Length)];
        if (digits is "NaN" or "Infinity")
            return $"{Shown(written)} is no number that a {words.Thing} can hold.";
        if (digits.StartsWith('.') && digits.Length > 1 && char.IsAsciiDigit(digits[1]))
            return $"{Shown(written)} has no digit before its point: write {Shown(sign)}0{Shown(digits)}.";
        if (sign.StartsWith('+') && digits.Length > 0 && char.IsAsciiDigit(digits[0]))
            return $"a number does not begin with +: write {Shown(digits)}.";
        if (digits.Length > 1 && digits[0] == '0' && char.IsAsciiDigit(digits[1]))
        {
            var shorter = digits.TrimStart('0');
            // Trimming may take one 0 too many: 007 becomes 7, but 00.5 becomes .5 and 000 becomes
            // nothing, and both of those need a 0 again.
            var zero = shorter.Length == 0 || !char.IsAsciiDigit(shorter[0]) ? "0" : "";
            return $"a number has no 0 in front of its digits: write {Shown(sign + zero + shorter)}, not {Shown(written)}.";
        }

        return $"'{Shown(written)}' is no number: a number is written as in -2.5 or 1e3.";
    }

    private DataText ReadLiteral(string path, int depth)
    {
        // Takes the whole word before comparing, so that trueish is not read as true with
        // something after it.
        var word = TakeWord();
        if (Literals.Contains(word))
        {
            var kind = word switch
            {
                "true" => DataTextKind.True,
                "false" => DataTextKind.False,
                _ => DataTextKind.Null,
            };
            return new DataText(kind, line, path) { Value = word };
        }

        // A text that stops at tru was probably cut off, so it is reported as ending early and not
        // as an unknown word.
        if (AtEnd && Literals.Any(literal => literal.StartsWith(word, StringComparison.Ordinal)))
            throw EndsEarly();

        // Lets True or NULL be answered with its right spelling, though it is still refused.
        var lower = word.ToLowerInvariant();
        throw Fault(
            path,
            word is "NaN" or "Infinity" ? $"{word} is no number that a {words.Thing} can hold."
                : Literals.Contains(lower) ? $"'{Shown(word)}' is written {lower}, in small letters."
                : depth == 0 ? $"the word '{Shown(word)}' stands {BeforeStart}"
                : $"the word '{Shown(word)}' is no value: a text is written in quotes, as in \"{Shown(word)}\"."
        );
    }

    private string TakeWord()
    {
        var word = WordAt(at);
        at += word.Length;
        return word;
    }

    /// <summary>The letters and digits that stand together from a place on.</summary>
    private string WordAt(int start)
    {
        var end = start;
        while (end < text.Length && IsWordPart(text[end]))
            end++;
        return text[start..end];
    }

    /// <summary>
    /// Letters and digits of any script count. A minus does not, so it ends a word.
    /// </summary>
    private static bool IsWordPart(char c) => char.IsLetterOrDigit(c) || c == '_';

    /// <summary>Passes over spaces, line ends and comments, counting the lines.</summary>
    private void SkipSpace(bool comments = true)
    {
        while (!AtEnd)
        {
            switch (text[at])
            {
                case ' ' or '\t':
                    at++;
                    break;
                case '\n':
                    line++;
                    at++;
                    break;
                case '\r':
                    line++;
                    // A carriage return with a line feed is one line end, and one alone counts
                    // too, so that line numbers hold whichever the file uses.
                    at += at + 1 < text.Length && text[at + 1] == '\n' ? 2 : 1;
                    break;
                // When comments are not allowed the slash falls to the default and stays unread,
                // for ReadMember to explain.
                case '/' when comments:
                    Comment();
                    break;
                default:
                    // Other kinds of space, such as a no-break space, also stop here, and are then
                    // refused as unseen characters.
                    return;
            }
        }
    }

    private void Comment()
    {
        var next = at + 1 < text.Length ? text[at + 1] : '\0';
        if (next == '/')
        {
            // Stops on the line end without passing it, so that SkipSpace counts it. A NUL stops
            // it too, and is refused.
            var end = text.AsSpan(at).IndexOfAny('\n', '\r', '\0');
            at = end < 0 ? text.Length : at + end;
            if (!AtEnd && text[at] == '\0')
                throw Fault(Here, NulByte);
            return;
        }

        if (next != '*')
            throw Fault(Here, "'/' begins no comment: a comment begins with // or /*.");

        var opening = line;
        var close = text.IndexOf("*/", at + 2, StringComparison.Ordinal);
        if (close < 0)
            throw DataText.Fault(opening, Here, "the comment that opens here is not closed with */.");

        // Walks through the comment although its end is known, to count its lines and to find a
        // NUL.
        for (at += 2; at < close; at++)
        {
            switch (text[at])
            {
                case '\0':
                    throw Fault(Here, NulByte);
                case '\n':
                // With a line feed behind it, the pair is counted at the line feed. Reading one
                // ahead stays in range, because the closing star comes later.
                case '\r' when text[at + 1] != '\n':
                    line++;
                    break;
            }
        }

        at = close + 2;
    }

    /// <summary>What stands at the reading place, as a refusal names it.</summary>
    private string Sign(string path)
    {
        // The caller must not be at the end of the text.
        var c = text[at];
        // Thrown from here, so it replaces the refusal that the caller was putting together.
        if (c == '\0')
            throw Fault(path, NulByte);
        if (IsWordPart(c))
            return $"the word '{Shown(WordAt(at))}'";
        // A character made of two halves is quoted whole, as one half could not be shown.
        if (char.IsHighSurrogate(c) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
            return $"'{text[at..(at + 2)]}'";

        return
            char.IsControl(c)
            || char.IsWhiteSpace(c)
            || char.IsSurrogate(c)
            || char.GetUnicodeCategory(c) == UnicodeCategory.Format
            ? $"the unseen character U+{(int)c:X4}"
            : $"'{c}'";
    }

    /// <summary>What the author wrote, as a refusal quotes it.</summary>
    private static string Shown(string written) => DataText.Printable(DataText.Shortened(written));

    /// <summary>
    /// Used wherever the text runs out. With containers open it points to the innermost one's
    /// opening line; otherwise the root value itself was cut off.
    /// </summary>
    private InvalidDataException EndsEarly() =>
        open.Count > 0
            ? Fault(open[^1].Path, $"the file ends before what opens on line {open[^1].Line} is closed.")
            : Fault("$", "the file ends inside a value.");

    /// <summary>
    /// Uses the current line. Faults that belong to an earlier line, such as a key's, call
    /// DataText.Fault themselves.
    /// </summary>
    private InvalidDataException Fault(string path, string problem) => DataText.Fault(line, path, problem);
}
