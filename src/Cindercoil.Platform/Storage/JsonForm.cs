/*
 * Checks a JSON text by recursive descent in one pass, building nothing from it. The static Fault
 * makes a form and runs Document, which reads one value: Value picks the reader by the first
 * letter, and Container and Member call Value again for what they hold. They share the cursor, the
 * line count and the depth, and a value's reader leaves the cursor just past it. The first fault
 * is thrown as a Broken, which ends the whole descent and which Fault turns into its message.
 */
using System.Globalization;

namespace Cindercoil.Platform;

/// <summary>
/// Finds the first fault in the form of a JSON text and says it in an author's words, at the line where it is. The reader's
/// own messages name its internals and often the line after the fault.
/// </summary>
public ref struct JsonForm
{
    /// <summary>Deeper than any authored file goes, and as deep as the reader will follow.</summary>
    private const int MostDepth = 64;

    private readonly ReadOnlySpan<char> text;
    private readonly bool isAuthored;
    /// <summary>
    /// The index of the next unread character, the line it is on, counted from 1, and the number of
    /// containers open. Only Space raises the line, since no other reader passes a line break.
    /// </summary>
    private int at, line = 1, depth;

    /// <summary>Where the last number ended, to tell "2,5" from two values.</summary>
    private int numberEnd = -1;

    private JsonForm(ReadOnlySpan<char> text, bool isAuthored)
    {
        this.text = text;
        this.isAuthored = isAuthored;
    }

    /// <summary>"line 4: a comma is missing before '{'", or null when the text is sound JSON.</summary>
    /// <param name="isAuthored">
    /// Comments and a comma after the last item are allowed, as in stages and rigs; tables take neither.
    /// </param>
    public static string? Fault(string text, bool isAuthored = false)
    {
        var form = new JsonForm(text, isAuthored);
        try
        {
            form.Document();
            return null;
        }
        catch (Broken broken)
        {
            return $"line {broken.Line}: {broken.Message}";
        }
    }

    private void Document()
    {
        if (!Space())
            throw Fault(1, "the file is empty");
        Value();
        if (Space())
            throw Fault(line, $"'{Here}' follows the end of what the file holds; take it away");
    }

    private void Value()
    {
        if (!Space())
            throw Fault(line, "the file ends too soon; it may have been cut short");
        switch (Here)
        {
            case '{':
                Container('}', isObject: true);
                break;
            case '[':
                Container(']', isObject: false);
                break;
            case '"':
                Text();
                break;
            case '-' or (>= '0' and <= '9'):
                Number();
                break;
            default:
                // Word moves on only when it matches, so the three can be tried in turn. It does
                // not look at what follows: in "truex" the x is left, and the caller refuses it.
                if (!Word("true") && !Word("false") && !Word("null"))
                    throw Fault(line, $"a number or a text in double quotes must come here, not '{Here}'");
                break;
        }
    }

    private void Container(char close, bool isObject)
    {
        var (opened, kind) = (line, isObject ? "object" : "list");
        // The 64th level passes and the 65th is refused, which also bounds the recursion through
        // Value.
        if (++depth > MostDepth)
            throw Fault(line, $"lists and objects are nested more than {MostDepth} deep");
        at++;
        for (var items = 0; ; items++)
        {
            if (!Space())
                throw Fault(line, "the file ends with a list or an object still open; close it");
            // Only an empty container closes here. After a comma, the closing bracket is dealt
            // with before the loop comes round.
            if (Here == close && items == 0)
                break;
            if (isObject)
                Member();
            else
                Value();

            if (!Space())
                throw Fault(line, "the file ends with a list or an object still open; close it");
            if (Here == close)
                break;
            if (Here is '}' or ']')
                throw Fault(line, $"'{Here}' does not close what is open here, the {kind} begun on line {opened}");
            if (Here != ',')
                throw Fault(line, $"a comma is missing before '{Here}'");
            // Both are kept from before the step: Space may pass line breaks, and a fault about
            // the comma belongs on the comma's line.
            var (comma, commaLine) = (at++, line);
            if (!Space())
                throw Fault(line, "the file ends with a list or an object still open; close it");
            if (Here == close)
            {
                if (isAuthored)
                    break;
                throw Fault(commaLine, $"a comma follows the last item of this {kind}; take it away");
            }
            if (Here == ',')
                throw Fault(line, "two commas follow each other; take one away");
            // In {"x": 2,5} the number ends at index 7, where the comma stands, and a digit
            // follows where a name must come. In a list, [2,5] is sound, so only objects are
            // tested; with a space before the comma, Member refuses the digit instead.
            if (isObject && numberEnd == comma && Here is >= '0' and <= '9')
                throw Fault(commaLine, "a number is written with a point, not a comma, such as 2.5");
        }
        at++;
        depth--;
    }

    private void Member()
    {
        if (Here != '"')
            throw Fault(line, $"a name in double quotes must come here, not '{Here}'");
        Text();
        if (!Space())
            throw Fault(line, "the file ends too soon; it may have been cut short");
        if (Here != ':')
            throw Fault(line, $"a colon must follow a name, not '{Here}'");
        at++;
        Value();
    }

    private void Text()
    {
        var opened = line;
        for (at++; at < text.Length; at++)
        {
            var letter = text[at];
            if (letter == '"')
            {
                at++;
                return;
            }
            if (letter == '\n')
                throw Fault(opened, "a text in double quotes must end on the line where it begins");
            if (letter < ' ')
                throw Fault(line, $"a text holds the control character {(int)letter}; take it away");
            // A low half met here has no high half before it, because the step below passes both
            // halves of a whole pair at once.
            if (char.IsLowSurrogate(letter) || char.IsHighSurrogate(letter)
                && (at + 1 >= text.Length || !char.IsLowSurrogate(text[at + 1])))
            {
                throw Fault(line, "a text holds half of a letter; write the letter whole");
            }
            if (char.IsHighSurrogate(letter))
                at++;
            else if (letter == '\\')
                Escape();
        }
        throw Fault(opened, "a text in double quotes is not closed; the file may have been cut short");
    }

    /// <summary>
    /// Begins on the backslash and ends on the last character of the escape, since the loop in Text
    /// takes the step past it.
    /// </summary>
    private void Escape()
    {
        at++;
        if (at < text.Length && text[at] is '"' or '\\' or '/' or 'b' or 'f' or 'n' or 'r' or 't')
            return;
        if (at >= text.Length || text[at] != 'u' || Unit(at + 1) is not { } unit)
            throw Fault(line, "a backslash in a text must begin an escape such as \\n or \\u00e9; write \\\\ for one backslash");
        at += 4;
        if (char.IsLowSurrogate(unit) || char.IsHighSurrogate(unit)
            && !(at + 2 < text.Length && text[at + 1] == '\\' && text[at + 2] == 'u' && Unit(at + 3) is { } low
                && char.IsLowSurrogate(low)))
        {
            throw Fault(line, $"\\u{(int)unit:x4} is half of a letter; write the letter whole");
        }
        if (char.IsHighSurrogate(unit))
            at += 6;
    }

    /// <summary>The letter of four hexadecimal digits from there.</summary>
    private readonly char? Unit(int from) =>
        from + 4 <= text.Length && ushort.TryParse(text.Slice(from, 4), NumberStyles.AllowHexSpecifier, null, out var unit)
            ? (char)unit
            : null;

    private void Number()
    {
        var start = at;
        if (Here == '-')
            at++;
        var whole = Digits();
        if (whole == 0)
            throw Fault(line, "a minus must be followed by a digit");
        // The first digit is at - whole: "-012" is refused, while "0" and "0.5" have one whole
        // digit and pass.
        if (whole > 1 && text[at - whole] == '0')
            throw Fault(line, $"{text[start..at]} is no number; leave out the 0 at its start");
        if (at < text.Length && text[at] == '.')
        {
            at++;
            if (Digits() == 0)
                throw Fault(line, $"{text[start..at]} is no number; a digit must follow its point");
        }
        if (at < text.Length && text[at] is 'e' or 'E')
        {
            at++;
            if (at < text.Length && text[at] is '+' or '-')
                at++;
            if (Digits() == 0)
                throw Fault(line, $"{text[start..at]} is no number; a digit must follow its e");
        }
        numberEnd = at;
    }

    /// <summary>Passes the digits here, and tells how many.</summary>
    private int Digits()
    {
        var from = at;
        while (at < text.Length && text[at] is >= '0' and <= '9')
            at++;
        return at - from;
    }

    private bool Word(string word)
    {
        if (!text[at..].StartsWith(word))
            return false;
        at += word.Length;
        return true;
    }

    /// <summary>
    /// Fails at the end of the text, so it is read only after Space has returned true.
    /// </summary>
    private readonly char Here => text[at];

    /// <summary>Passes spaces, and comments where they are allowed; false at the end of the text.</summary>
    private bool Space()
    {
        while (at < text.Length)
        {
            switch (text[at])
            {
                case '\n':
                    line++;
                    at++;
                    break;
                case ' ' or '\t' or '\r':
                    at++;
                    break;
                case '/' when !isAuthored:
                    throw Fault(line, "a table holds no comments, and no '/'; take it away");
                case '/' when at + 1 < text.Length && text[at + 1] == '/':
                    while (at < text.Length && text[at] != '\n')
                        at++;
                    break;
                case '/' when at + 1 < text.Length && text[at + 1] == '*':
                    var opened = line;
                    for (at += 2; !text[at..].StartsWith("*/"); at++)
                    {
                        if (at >= text.Length)
                            throw Fault(opened, "a comment begun with /* is not closed with */");
                        line += text[at] == '\n' ? 1 : 0;
                    }
                    at += 2;
                    break;
                case '/':
                    throw Fault(line, "a comment begins with // or /*");
                case '\uFEFF' when at == 0:
                    at++;
                    break;
                default:
                    return true;
            }
        }
        return false;
    }

    private static Broken Fault(int line, string problem) => new(line, problem);

    /// <summary>
    /// Carries the line beside the message out of the nested calls. It is private, and Fault
    /// catches it, so callers of Fault see only text.
    /// </summary>
    private sealed class Broken(int line, string problem) : Exception(problem)
    {
        public int Line { get; } = line;
    }
}
