namespace Cindercoil.Meta;

/// <summary>A yes/no dialog on its own, hidden node. It goes at the first answer, so an answer acts once.</summary>
public sealed class Question : Component
{
    public required Button YesBtn, NoBtn;

    public void Ask(Action? yes, Action? no = null)
    {
        Bind(YesBtn, yes);
        Bind(NoBtn, no);
        Node.SetActive(true);
    }

    /// <summary>Closes it unanswered.</summary>
    public void Dismiss() => Node.SetActive(false);

    private void Bind(Button button, Action? answer)
    {
        button.RemoveAllListeners();
        button.AddListener(Dismiss + answer);
    }
}
