namespace Cindercoil.Content;

/// <summary>The music and sound rows of the settings and the pause dialog, 460 by 130.</summary>
public static class AudioControls
{
    /// <param name="host">Takes the <see cref="Setting"/>. It must be active while the dialog is not.</param>
    public static Setting AddTo(Node panel, float x, float y, Node host)
    {
        var (music, musicKnob) = Line("Music", Icons.Music, y + 32, () => Setting.current.OnOffMusic());
        var (sound, soundKnob) = Line("Sound", Icons.Sound, y - 32, () => Setting.current.OnOffSound());
        return host.Add(new Setting { sliderMusic = music, imgMusic = musicKnob, sliderSound = sound, imgSound = soundKnob });

        (Slider, Node) Line(string name, Picture icon, float at, Action onSwitch)
        {
            var line = panel.Well(x, at, 460, 56);
            line.Icon(icon, -202, 0, 26, Theme.Cyan);
            line.Heading(name.ToUpperInvariant(), -180, 0, Theme.SmallHeadingSize, align: Align.Left);
            return (line.Slider($"{name}Volume", 2, 0, 190), line.Switch($"{name}Switch", 170, 0, onSwitch));
        }
    }
}
