/*
 * Goes through a list of table keys, fills each text with the values beside it and compares the
 * result with the English written in the list. The language is set first, then the table is
 * fetched, and the rows that differ are gathered before the assertion, so one run reports them
 * together. The comparison is exact, so one changed space, tag or capital in the table fails the
 * test. Whoever rewords an English text must change its row here as well, and a new key goes
 * unchecked until it is given a row.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Shell.Language;

/// <summary>
/// The English that the screens were first written with stands in the table word for word, odd wording, spacing and
/// spelling too, filled in as the screen fills it; the other languages translate it freely.
/// </summary>
public sealed class WrittenEnglishTests : GameTest
{
    /// <summary>A key, the English it shows, and what the screen fills into it.</summary>
    static readonly (string Key, string Shown, object[] Values)[] Texts =
    [
        // The shell: alerts, the ads notice, the settings.
        ("alert_daily_plays_used", "Maximum daily play", []),
        ("account_link_done", "Your account has succeeded link!", []),
        ("ads_failed", "Can not load the ads", []),
        ("ads_loading", "Video Ads is loading...", ["..."]),
        ("event_locked_level", "Feature unlock at level 10", [10]),
        ("feature_needs_stars", "Need 12 star to unlock", [12]),
        ("short_stamina_play", "Not enough stamina to play", []),
        ("settings_on", "ON", []),
        ("settings_off", "OFF", []),
        ("Loading", "Loading", []),
        ("settings_version", "Version: 1.4", ["1.4"]),
        ("settings_token_title", "Game Token", []),
        ("settings_apply_language", "Change", []),
        ("alert_check_internet", "Please check your internet connection", []),
        ("alert_offline_title", "Offline", []),
        ("alert_no_internet", "No internet connection", []),
        ("time_minutes", "2 Minutes", [2]),
        // The maps, the raid and the level's start.
        ("zone_1_name", "Mirkwood", []),
        ("zone_2_name", "Dead Swamp", []),
        ("zone_3_name", "Plateau of Gorgoroth", []),
        ("zone_4_name", "Last Desert", []),
        ("zone_5_name", "Misty Mountains", []),
        ("zone_6_name", "Ices Mountains", []),
        ("zone_7_name", "Dead Desert", []),
        ("zone_8_name", "Plateau Wind", []),
        ("zone_9_name", "Dark Forest", []),
        ("zone_10_name", "Dead Swamp II", []),
        ("stage_number", "Stage 7", [7]),
        ("raid_city_1", "I. New York - Level 3", [3]),
        ("raid_city_2", "II. Chicago - Level 14", [14]),
        ("raid_city_3", "III. Dallas - Level 25", [25]),
        ("raid_city_4", "IV. Las Vegas - Level 36", [36]),
        ("map_zone_stage", "Zone: <color=yellow>2</color>  Map: <color=yellow>5</color>", [2, 5]),
        // A battle, its end and the boss hunt.
        ("battle_wave_label", "Level 5 - Wave 2/6", [5, 2, 6]),
        ("battle_stage", "Stage 3", [3]),
        ("battle_wave", "Wave 2/5", [2, 5]),
        ("battle_final_wave", "Final Wave", []),
        ("win_doublings_left", "Remain 5", [5]),
        ("win_survival_rate", "Survival Rate:<b><color=yellow> 95.50%", ["yellow", "95.50"]),
        ("win_survival_rate", "Survival Rate:<b><color=green> 75.00%", ["green", "75.00"]),
        ("win_survival_rate", "Survival Rate:<b><color=red> 40.50%", ["red", "40.50"]),
        ("airdrop_title", "Rare  Airdrop", ["Rare"]),
        ("perk_level", "Gold Rush - Level 3", ["Gold Rush", 3]),
        ("boss_wave", "Wave 4", [4]),
        ("boss_win_lose", "Win : 3  -  Lose: 4", [3, 4]),
        ("reward_vip_double", "Vip X2", []),
        ("short_coins_unlock", "Not enough coin to unlock", []),
        ("short_coins_upgrade", "Not enough coin to upgrade", []),
        ("short_gems_upgrade", "Not enough gem to upgrade", []),
        ("help_hp_value", "+20% HP", [20]),
        // Heroes, guns, skills, research, cannons, the castle, crafting and selling.
        ("alert_top_level", "Max Level Upgrade", []),
        ("alert_gun_top_level", "Max Level Upgrade, Please evolution your weapon", []),
        ("alert_hero_top_level", "Hero to reach the maximum level, evolve the hero to break the level limit", []),
        ("short_scrap_upgrade", "Not enough Scrap to upgrade", []),
        ("short_research_upgrade", "Not enough research point to upgrade", []),
        ("short_research_unlock", "Not enough research point to unlock", []),
        ("Common", "Common", []),
        ("Rare", "Rare", []),
        ("Epic", "Epic", []),
        ("Legendary", "Legendary", []),
        ("rarity_item", "RARE ITEM", ["RARE"]),
        ("item_kind_Weapon", "Weapon", []),
        ("item_kind_Armor", "Armor", []),
        ("item_kind_Artifact", "Artifact", []),
        ("item_kind_Material", "Material", []),
        ("sell", "Sell", []),
        ("max_level", "Max Level", []),
        ("max", "Max", []),
        ("evolution_go", "Evolution", []),
        ("evolution_max", "Max Evolution", []),
        ("rank_grade", "SS Rank", ["SS"]),
        ("skill_cooldown_seconds", "Cooldowns:12s", [12]),
        ("skill_needs_stars", "Hero 3 Star", [3]),
        ("skill_kind_Active", "Active", []),
        ("skill_kind_Passive", "Passive", []),
        ("skill_buff_line", "Damge + <color=#FB73FF>5% </color>", ["Damge", "<color=#FB73FF>5% </color>"]),
        ("skill_buff_damage", "Damge", []),
        ("skill_buff_fire_rate", "Fire Rate", []),
        ("skill_buff_armour", "Armor", []),
        ("skill_buff_health", "HP", []),
        ("skill_buff_headshot", "Crit Rate", []),
        ("hero_use", "Use", []),
        ("hero_using", "Using", []),
        ("phrase_level_long", "Level 9", [9]),
        ("phrase_level", "Lv 9", [9]),
        ("phrase_level_low", "lv 9", [9]),
        ("phrase_level_dot", "Lv. 9", [9]),
        ("phrase_opens_at", "Lv 8", [8]),
        ("phrase_opens_at_long", "Level 8", [8]),
        ("phrase_times", "x3", [3]),
        ("phrase_count", "X3", [3]),
        ("phrase_perk", "Gold Rush  <color=#FB73FF>8%</color>", ["Gold Rush", "<color=#FB73FF>8%</color>"]),
        ("combat_power_of", "CP 1,250", ["1,250"]),
        ("damage_per_second", "DPS 1,250", ["1,250"]),
        ("team_combat_power", "Team CP 5,000", ["5,000"]),
        ("cannon_team_share", "35% Team", [35]),
        ("castle_level_needed", "Castle lv 4", [4]),
        ("squad_needs_a_hero", "At least one hero on your squad", []),
        ("craft_missing_material", "Not enough Iron Ore to craft item", ["Iron Ore"]),
        ("craft_short_material", "Need 2 Iron Ore to craft item", [2, "Iron Ore"]),
        ("sell_max", "Max 5", [5]),
        ("airdrop_coins", "Coins", []),
        ("airdrop_cash", "Cash", []),
        ("airdrop_points", "Points", []),
        ("reward_scrap", "Scrap", []),
        ("reward_coins", "Coins", []),
        ("sell_gem", "Gem", []),
        // Packs, boxes, gifts, the wheel, the market and the city tax.
        ("starter_pack_ends", "End 04:59:59", ["04:59:59"]),
        ("time_ends_in", "End in 04:59:59s", ["04:59:59"]),
        ("pack_sale_off", "20%<sup>OFF", ["20"]),
        ("pack_line_gems", "<color=yellow>+100</color> Gems \n", ["<color=yellow>+100</color>"]),
        ("pack_line_coins", "<color=yellow>+5,000</color> Coins \n", ["<color=yellow>+5,000</color>"]),
        ("pack_line_gold", "<color=yellow>+5,000</color> Gold \n", ["<color=yellow>+5,000</color>"]),
        ("pack_line_allies", "<color=yellow>+3</color> Ninja", ["<color=yellow>+3</color>", "Ninja"]),
        ("pack_line_allies_wide", "<color=yellow>+3</color>  Ninja", ["<color=yellow>+3</color>", "Ninja"]),
        ("vip_subscription_terms", "Subcription time 1 month \nPrice $4.99/month", ["$4.99"]),
        ("box_max_free_today", "Maximum free today", []),
        ("box_free_in", "Free: 04:12", ["04:12"]),
        ("box_free", "Free", []),
        ("box_wait_next_day", "wait til next day", []),
        ("box_free_coin_daily", "Have 5 free coins lootbox everyday", []),
        ("box_free_gem_daily", "Have 1 free gem lootbox everyday", []),
        ("gift_free_worth", "Get <b>FREE</b> worth <size=90><color=white><sup>$</sup>19.99</size>", ["19.99"]),
        ("gift_free_worth", "Get <b>FREE</b> worth <size=90><color=white><sup>$</sup>9.99</size>", [9.99]),
        ("allies_8_name", "Green Dragon", []),
        ("allies_9_name", "Seraph", []),
        ("allies_7_name", "Giant Guardian", []),
        ("allies_6_name", "Ent", []),
        ("day_number", "Day 3", [3]),
        ("claim", "Claim", []),
        ("close", "Close", []),
        ("phrase_per_minute", "120/Min", [120]),
        ("spin_free_left", "FREE    X3", [3]),
        ("spin_free_after", "FREE X2", [2]),
        ("market_gems", "<color=#FFA0F2>+1,000</color> Gems ", ["1,000"]),
        (
            "market_gems_bonus",
            "<color=#FFA0F2>+1,000</color> Gems \n<color=#FFA0F2> +500 </color>Bonus",
            ["1,000", 500]
        ),
        ("market_remove_ads", "Remove \nADS", []),
        ("market_best_sale", "Best Sale", []),
        ("market_reset_in", "Reset in 01:00:00", ["01:00:00"]),
        ("city_tax_fivefold", "x5 Reward $0.99", ["$0.99"]),
        ("city_tax_fivefold_daily", "X5 Reward $0.99", ["$0.99"]),
        ("city_claimed_today", "You had claimed today gift, please wait till tomorrow", []),
        ("city_finish_all_levels", "Need finish all level on city", []),
        ("city_per_minute", "12/minutes", [12]),
        ("city_star_bonus", "Win all level with 2 star  <color=\"yellow\"> + 10% Tax", [2, 10]),
        // Quests, events and lessons.
        ("quest_done", "Done", []),
        ("quest_word_stars", "Stars", []),
        ("quest_word_coins", "Coins", []),
        ("quest_word_gems", "Gems", []),
        (
            "quest_des_complete_stage_times",
            "Complete stage <color=orange>12</color> - <color=orange>1/3</color> times",
            ["<color=orange>", 12, "</color>", 1, 3]
        ),
        ("event_status_finish", "<color=green>Finish</color>", []),
        ("event_status_progress", "<color=yellow>On Progressing</color>", []),
        ("event_prize_random", "Random", []),
        ("phrase_range", "9,000 - 60K", ["9,000", "60K"]),
        (
            "event_prize_random_range",
            "1 Random <color=\"yellow\">Coins Box</color> ( 9,000 - 60K )",
            ["Coins Box", "9,000 - 60K"]
        ),
        ("event_prize_random_box", "1 Random <color=\"yellow\">Ruby Box </color>", ["Ruby"]),
        ("event_box_coins", "Coins Box", []),
        ("event_box_gems", "Gem Box", []),
        ("event_box_tickets", "Raid Ticket Box", []),
        ("event_progress_levels", "Level 3/10", [3, 10]),
        ("event_progress_kills", "kill 30/100", [30, 100]),
        (
            "lesson_upgrade_weapon",
            "Remember weapon is important in battle, Upgrade weapon can easy pass level with 3 Star.",
            []
        ),
        (
            "lesson_heavy_weapon",
            "Remember weapon is important in battle, using heavy weapon can easy pass level with 3 Star.",
            []
        ),
        (
            "lesson_upgrade_scrap",
            "Weapon using scrap <sprite=3> to Upgrade, scrap can collect by win level, drone supply and airplane supply",
            []
        ),
        ("lesson_fight_for_city", "Now let's fight and save the CITY", []),
        ("lesson_equip_new_weapons", "Equip new weapons for heroes", []),
        ("lesson_new_survivor_find", "New survivor has joined your team: Squirrel. Let's find out", []),
        ("lesson_new_survivor_check", "New survivor has joined your team: Squirrel. Let's check it out", []),
        ("lesson_select_squirrel", "Select Squirrel to get more detail...", []),
        ("lesson_skills_evolve", "Every survivor has the skills, evolved to unlock more skills", []),
        ("lesson_survivor_class", "Every survivor has a class, Squirrel is spy class make high damage with pistol", []),
        ("lesson_squad_slots", "The squad has a maximum of 4 slots, let's make the strongest squad !!!", []),
        ("lesson_shop_unlocked", "The store has been unlocked, you can find the best items here.", []),
        (
            "lesson_research_unlocked",
            "Research has been unlocked, you can upgrade and buy more modern cannon in here.",
            []
        ),
        ("lesson_research_points", "Use research point to get new perk", []),
        (
            "lesson_medkit",
            "A Med Kit can be extremely useful as it completely restores 20% of health instantly after used",
            []
        ),
        ("lesson_radio", "When the zombies are too crowded, use radio support to call an atomic bomb plane !!!", []),
        // The profile and the rating.
        ("profile_join_board", "Join Top User Now", []),
        ("profile_not_ranked", "Not Rank", []),
        ("rate_thanks_title", "Thanks you", []),
        ("rate_thanks_text", "Thank you for your feedback. We will use your feedback for future improvement", []),
    ];

    /// <summary>
    /// A key may have several rows, each filling the same text with other values: win_survival_rate
    /// appears with yellow, green and red. Values must have the form that the text expects, so
    /// "1,000" arrives with its comma already in place, while 500 is a plain number.
    /// gift_free_worth is tried with the string "19.99" and the number 9.99, and both must show a
    /// decimal point. A text may also use one value twice: quest_des_complete_stage_times gets its
    /// opening and closing colour tags once each and shows them around both 12 and 1/3.
    /// </summary>
    [Fact]
    public void EveryWrittenTextStandsInTheEnglishTableAsItWasWritten()
    {
        // This has to come before the table is fetched and before any text is formatted, because
        // both follow the language applied at that moment. Lang is reached through one shared
        // instance that other tests switch too: LockWordsTests walks through every other language,
        // and MadeTextTests applies a small German table in which close reads "Schließen". Under
        // that table the row that expects "Close" would be reported as wrong, and keys that it
        // does not hold would be reported as "(none)", although nothing was amiss with the
        // English. Setting the language here frees the result from the order in which tests run.
        Lang.getInstance().setLanguage(Lang.English);
        // Serves only to ask whether a key exists, which keeps a missing text apart from one that
        // is worded differently. The wording itself comes from Lang.Format, since the table's
        // entry still has to be filled: stage_number is compared as "Stage 7", with the 7 supplied
        // by its row. Fetching the table after the language is set makes sure that the question is
        // put to the English one. Keys that the table holds but the list lacks are not looked for,
        // so extra entries pass unnoticed.
        var table = Lang.getInstance().languageData;
        // The key is tested first, so Format is called only for keys that the table holds, both in
        // the filter and in the report. A matching row adds nothing. If phrase_level came out as
        // "Lvl 9", its entry would read phrase_level: "Lvl 9", written "Lv 9"; a missing key shows
        // (none) in place of the first text. String inequality is ordinal and minds case, which
        // keeps phrase_times with its "x3" apart from phrase_count with its "X3". The spread runs
        // the query here and now, so the array holds finished messages, in the order of the list.
        string[] wrong =
        [
            .. Texts
                .Where(text => !table.ContainsKey(text.Key) || Lang.Format(text.Key, text.Values) != text.Shown)
                .Select(text =>
                    $"{text.Key}: \"{(table.ContainsKey(text.Key) ? Lang.Format(text.Key, text.Values) : "(none)")}\", written \"{text.Shown}\""
                ),
        ];
        // Asserting on the length with a message of its own puts every differing text into the
        // failure, where xUnit's collection asserts shorten long lists. Entries are parted by line
        // breaks, but some texts contain a break themselves: pack_line_gems ends in a space and a
        // new line, so its entry runs over several lines. The quotation marks around both texts
        // show where each one ends, which matters for market_gems, whose last character is a
        // space. When nothing differs, the join gives an empty string and the assertion passes.
        Assert.True(wrong.Length == 0, string.Join("\n", wrong));
    }
}
