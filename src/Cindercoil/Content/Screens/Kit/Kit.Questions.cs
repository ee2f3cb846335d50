namespace Cindercoil.Content;

public static partial class Kit
{
    /// <summary>A hidden dialog with the buttons "No" and "Yes" at its foot. The back key closes it unanswered.</summary>
    public static (Question Question, Node Body) Question(
        this Node parent, string name, string title, float width, float height, string no, string yes)
    {
        var (root, body, _) = parent.Dialog(name, title, width, height);
        var y = 62 - height / 2;
        var question = root.Add(new Question
        {
            NoBtn = body.Button("No", no, -115, y),
            YesBtn = body.Button("Yes", yes, 115, y, style: ButtonStyle.Gold),
        });
        root.Add(new Modal(question.Dismiss));
        return (question, body);
    }

    /// <summary>A lit picture with a few lines beside it: the body of a small dialog about 600 wide.</summary>
    public static Text Aside(this Node body, Picture picture, string text, Color light)
    {
        body.Glow(-176, 24, 240, light.Fade(0.4f));
        body.Image(picture, -176, 24, 130, 130);
        return body.Paragraph(text, -84, 24, 330, 130, 22, align: Align.Left);
    }
}
