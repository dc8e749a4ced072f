/*
 * Puts up one scrolling page of buttons that play the sounds of the current sound bank. The board
 * sorts the bank by whether a sound is music and whether it loops. Looping music starts through
 * the playlist controller, other loops play while their pad is held, and effects play through the
 * button itself.
 */
namespace Quintar.Workbench.Showcase.Sound;

/// <summary>A button for every sound and piece of music.</summary>
sealed class SoundShowcase : IShowcase
{
    const int Columns = 3;
    const float ButtonWidth = 326;

    static readonly ButtonSize small = ButtonSize.Small with { FontSize = 28 };

    public IEnumerable<Entry> Entries => [Entry.Of("sound/board", Board)];

    static Node Board()
    {
        // A lookup gives an empty sequence for a key it lacks, so a bank with no sounds of one
        // kind leaves that grid empty instead of throwing.
        var sounds = SoundBank.Current.Sounds.ToLookup(sound => (sound.IsMusic, sound.Loops));
        var music = SoundManager.PlaylistController;
        var pieces = sounds[(true, true)].Select(piece => Pad(piece, Tone.Magic, () => music.Start(piece.Names[0])));
        return Screen(
            0,
            Page(
                "Sounds",
                Scroller(
                    Column(
                            16,
                            Divider("Music"),
                            Grid(
                                Columns,
                                12,
                                [.. pieces, Button("Stop", Tone.Danger, music.Stop, small).Width(ButtonWidth)]
                            ),
                            Divider("Loops, while held"),
                            Grid(Columns, 12, sounds[(false, true)].Select(HeldPad)),
                            Divider("Effects"),
                            Grid(
                                Columns,
                                12,
                                sounds[(false, false)]
                                    .Select(effect => Pad(effect, Tone.Info).Sounding(effect.Names[0]))
                            )
                        )
                        .FillWidth()
                )
            )
        );
    }

    /// <summary>
    /// Each held pad owns its own source, attached to the pad's node, so several loops can be
    /// started and stopped independently.
    /// </summary>
    static Node HeldPad(SoundInfo loop)
    {
        var source = new SoundSource(loop.Names[0]);
        var pad = Pad(loop, Tone.Go).With(source).Ref(out Pressable button);
        button.Pressed += source.Play;
        button.Released += source.Stop;
        return pad;
    }

    /// <summary>
    /// The caption may be shortened, but the node is named with the full sound name, so a script
    /// can still tell apart two long names.
    /// </summary>
    static Node Pad(SoundInfo sound, Tone tone, Action? onClick = null) =>
        Button(Caption(sound.Names[0]), tone, onClick, small).Named(sound.Names[0]).Width(ButtonWidth).Sounding("");

    /// <summary>A long name keeps its two ends, which tell it from its neighbours.</summary>
    static string Caption(string name) => name.Length <= 18 ? name : $"{name[..9]}…{name[^7..]}";
}
