using System.Globalization;

namespace Quintar.Game.Battle.Hud;

/// <summary>One buff's icon, with a shrinking ring and the seconds left while it lasts.</summary>
public sealed class BuffInfoUI : Behaviour
{
    const float Tick = 0.2f;
    const int FigureRoom = 12;

    public static readonly Template<BuffInfoUI> Template = new(nameof(BuffInfoUI), BuffInfoLayout.Build);

    public Image _skillIcon = null!;
    public Image _cooldownRing = null!;
    public Label? lblTime;
    public AlphaGroup fade = null!;
    public SkillModel? _skillModel;
    public float _duration;

    Tween? blinking;
    Countdown? countdown;

    public void Init(SkillModel skill, CharacterModel? hero)
    {
        // A reused icon may have been left faded out at the end of its blink.
        blinking?.Cancel();
        fade.Alpha = 1;
        var assets = GameAssetDataManager.GetInstance();
        _skillIcon.Sprite =
            hero != null
                ? assets.heroSkillIConData.GetSkillIcon(hero.charID, skill.skillID)
                : assets.itemIngameAssetData.GetItemWithID(skill.skillID)?.Image;
        _cooldownRing.Fill = 0;
        lblTime?.Text = "";
        if (skill.Kind == SkillKind.Active && skill.duaration > 0)
            Rerun((countdown ??= new(this)).Of(skill.duaration));
    }

    /// <summary>From full to clear, again and again; a pooled icon keeps its blink.</summary>
    public void Blink(float seconds, int times) =>
        (blinking ??= Tween.Value(this, 1, 0, seconds, Fade)).Looped(times).Replay(Vector3.Zero, seconds);

    void Fade(float alpha) => fade.Alpha = alpha;

    /// <summary>The ring shrinks and the seconds left count down, a fifth of a second at a time.</summary>
    sealed class Countdown(BuffInfoUI icon) : Steps
    {
        float duration;
        float left;

        public Countdown Of(float seconds)
        {
            duration = seconds;
            return this;
        }

        protected override Wait? Take()
        {
            if (At++ == 0)
                left = duration;
            else
            {
                left -= Tick;
                Span<char> room = stackalloc char[FigureRoom];
                ((int)left).TryFormat(room, out int written, provider: CultureInfo.InvariantCulture);
                icon.lblTime?.SetText(room[..written]);
            }

            if (left <= 0)
                return null;

            icon._cooldownRing.Fill = left / duration;
            return Wait.Seconds(Tick);
        }
    }
}
