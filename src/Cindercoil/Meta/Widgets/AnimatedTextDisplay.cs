namespace Cindercoil.Meta;

/// <summary>Types a text out, a character at a time.</summary>
public sealed class AnimatedTextDisplay : Component
{
    public required Text textArea;

    /// <summary>Seconds for each character.</summary>
    public float speedDisplay = 0.001f;

    private int characterIndex;

    public void DisplayText(string text)
    {
        // A reveal that is still running would write its own text over this one.
        StopRoutines();
        (textArea.Value, characterIndex) = ("", 0);
        Run(Reveal(text));
    }

    private IEnumerator<Wait> Reveal(string text)
    {
        while (characterIndex <= text.Length)
        {
            yield return Wait.Seconds(speedDisplay);
            textArea.Value = text[..characterIndex++];
        }
    }
}
