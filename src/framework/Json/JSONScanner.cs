using System.Globalization;
using System.Text;

namespace Ductlander.Framework;

internal enum JSONToken
{
    /// <summary>The end of the text, or a word that means nothing.</summary>
    None,
    CurlyOpen,
    CurlyClose,
    SquaredOpen,
    SquaredClose,
    Colon,
    Comma,
    String,
    Number,
    True,
    False,
    Null,
}

/// <summary>Cuts JSON text into tokens. Each one is consumed, so no reading loop can stand still.</summary>
internal sealed class JSONScanner(string json)
{
    /// <summary>
    /// The characters that are written as a backslash and their letter in <see cref="EscapeLetters"/>.
    /// </summary>
    public const string EscapedCharacters = "\"\\\b\t\n\f\r";
    public const string EscapeLetters = "\"\\btnfr";

    private const string WordBreak = "{}[],:\"";
    private const int CodeLength = 4;

    private int position;

    /// <summary>The content of the last string or number.</summary>
    public string Text { get; private set; } = "";

    public JSONToken Next()
    {
        while (position < json.Length && char.IsWhiteSpace(json[position]))
            position++;
        if (position == json.Length)
            return JSONToken.None;

        return json[position++] switch
        {
            '{' => JSONToken.CurlyOpen,
            '}' => JSONToken.CurlyClose,
            '[' => JSONToken.SquaredOpen,
            ']' => JSONToken.SquaredClose,
            ':' => JSONToken.Colon,
            ',' => JSONToken.Comma,
            '"' => ReadString(),
            _ => ReadWord(start: position - 1),
        };
    }

    /// <summary>The next token that is not a comma: the format does not mind one too many or too few.</summary>
    public JSONToken NextItem()
    {
        var token = Next();
        while (token == JSONToken.Comma)
            token = Next();
        return token;
    }

    private JSONToken ReadWord(int start)
    {
        while (position < json.Length && !char.IsWhiteSpace(json[position]) && !WordBreak.Contains(json[position]))
            position++;

        Text = json[start..position];
        return Text switch
        {
            "true" => JSONToken.True,
            "false" => JSONToken.False,
            "null" => JSONToken.Null,
            ['-' or (>= '0' and <= '9'), ..] or "NaN" or "Infinity" => JSONToken.Number,
            _ => JSONToken.None,
        };
    }

    private JSONToken ReadString()
    {
        var text = new StringBuilder();
        while (position < json.Length)
        {
            var character = json[position++];
            if (character == '"')
            {
                Text = text.ToString();
                return JSONToken.String;
            }

            if (character != '\\')
                text.Append(character);
            else if (position < json.Length)
                ReadEscape(text);
        }

        return JSONToken.None;
    }

    private void ReadEscape(StringBuilder text)
    {
        var letter = json[position++];
        if (letter == 'u')
        {
            var code = json.AsSpan(position, Math.Min(CodeLength, json.Length - position));
            position += code.Length;
            if (code.Length == CodeLength)
                text.Append((char)ushort.Parse(code, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
        }
        else if (letter == '/')
            text.Append(letter);
        else if (EscapeLetters.IndexOf(letter) is var escape and >= 0)
            text.Append(EscapedCharacters[escape]);
    }
}
