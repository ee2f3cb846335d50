namespace Cindercoil.Stages;

/// <summary>Makes the text on its node repeat another: the wallet over a dialog that covers the HUD's.</summary>
public sealed class TextEcho(Text source) : Component
{
    protected override void OnEnable() => LateStep();

    protected override void LateStep() => Node.Get<Text>().Value = source.Value;
}
