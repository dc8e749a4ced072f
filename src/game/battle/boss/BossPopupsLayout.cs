/*
 * Builds the boss scene's two popups, both hidden at first, and joins each to the behaviour that
 * runs it. Daily wires its buttons to PopupBossHunterMaxDailyUI, while SkillList gives
 * ListBossSkillUI a container and a way to make cells.
 */
namespace Quintar.Game.Battle.Boss;

/// <summary>The boss scene's two popups: the day's fights used up, and every boss skill.</summary>
public static class BossPopupsLayout
{
    public static Node Daily()
    {
        var daily = new PopupBossHunterMaxDailyUI { videoOffer = new RewardedVideoOffer() };
        // Read once while building, so the button keeps this price until the popup is built again.
        int price = RemoteSettingSaveGame.GetInstance().gemResetBossHunter;
        var content = Column(
            24,
            BodyText(Key("boss_daily_note")),
            Button(
                    Key("boss_reset"),
                    Tone.Gold,
                    daily.ResetDailyPlay,
                    ButtonSize.Large,
                    "icons/refresh",
                    price.ToString()
                )
                .Named("Reset"),
            VideoButton(Key("boss_one_more"), daily.ShowAdsPlay, ButtonSize.Large).Named("OneMore"),
            DimText("", 28).Verbatim().Ref(out daily.lblAdsNotes),
            Button(Key("boss_vip"), Tone.Magic, daily.BeComeVip, ButtonSize.Medium, "icons/vip").Named("Vip")
        );
        return Popup(Key("boss_daily_limit"), content, () => PopupMotions.Close(daily.Node))
            .Named("PopupBossDaily")
            .With(daily, daily.videoOffer, new PopupController())
            .Hidden();
    }

    public static Node SkillList()
    {
        var list = new ListBossSkillUI();
        var content = Column(16).Named("BossSkills");
        list.contentList = content;
        // A factory rather than ready cells, so the list can make as many as there are skills;
        // each call adds a row to the parent and returns the behaviour to fill.
        list.skillCell = parent =>
        {
            var node = BossHunterHudLayout.SkillCell(out var cell);
            parent.Add(node);
            return cell;
        };
        // Declared ahead because the close action captures the variable and reads it only when
        // tapped, after the assignment below.
        Node popup = null!;
        popup = Popup(out list.langTitle, Column(16, DimText("", 28).Ref(out list.langBossSkillInfo), content), () =>
                PopupMotions.Close(popup)
            )
            .Named("PopupBossSkills")
            .With(list, new PopupController())
            .Hidden();
        return popup;
    }
}
