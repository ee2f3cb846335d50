/*
 * Maps the --clumsy switch to the reflexes a bot is given, sharp when it is absent.
 */
namespace Cindercoil.Workbench;

internal sealed class ReflexesOption : Option<bool>
{
    public ReflexesOption() : base("--clumsy") => Description = "React slowly and overlook things, as a person does.";

    public Reflexes In(ParseResult given) => given.GetValue(this) ? Reflexes.Clumsy : Reflexes.Sharp;
}
