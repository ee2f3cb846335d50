namespace Cindercoil.Meta;

/// <summary>Keeps another node switched on for as long as something holds.</summary>
public sealed class Indicator(Node sign, Func<bool> holds) : Component
{
    protected override void Start() => LateStep();

    protected override void LateStep() => sign.SetActive(holds());
}
