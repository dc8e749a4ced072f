/*
 * Holds the strings that SoundManager hands to the mixer, and the two pieces for its playlist.
 * Callers pass a constant to a play method, which checks the player's switch and passes the value
 * on unchanged. The value is therefore what has to match a recipe, odd spelling, case and spaces
 * included, while the identifier matters to code alone. Being compile-time constants, they can
 * also serve as default arguments, as ButtonClick does in ButtonSound.
 */
namespace Quintar.Game.Shell.Sound;

/// <summary>The names of the recipes under assets/sound/. A gun's or an ally's shot is named by its data.</summary>
public sealed partial class SoundManager
{
    // Music
    public const string HomeMusic = "HomeMusic";
    /// <summary>
    /// StartMusic chooses between this and HomeMusic by isPlayMusicHome; PlayBgMusic sets half
    /// volume for this one and full volume for the other.
    /// </summary>
    public const string InGameMusic = "InGameMusic";

    // Menus
    public const string ButtonClick = "button_click";
    /// <summary>
    /// Played by PlayEndPieceSound. The value shares no word with the identifier, so a search for
    /// one does not find the other.
    /// </summary>
    public const string EndPieceSound = "Shuffer";
    public const string PieacePick = "PieacePick";
    public const string OnBottom = "on_bottom";
    /// <summary>
    /// Not the same sound name as StarEarned below, whose value differs from this one in case and
    /// underscore.
    /// </summary>
    public const string StarExplore = "StarExplore";
    public const string LevelFinish = "levelFinish";
    public const string LevelReplay = "replay";
    public const string PieaceSelect = "select_piece";
    public const string EnterGame = "Enter_game_Sfx";
    public const string Back = "Back";
    public const string BonusVideo = "BonusVideo";
    public const string Buy = "buy";
    public const string Change_tab = "Change_tab";
    public const string Close_screen_sfx = "Close_screen_sfx";
    public const string Close_sfx = "Close_sfx";
    public const string CollectReward = "Collect reward";
    public const string Craft_Hit_sfx = "craft_hit_sfx";
    public const string Craft_sfx = "Craft_sfx";
    public const string Equip_Ally_sfx = "Equip_Ally_sfx";
    public const string Equip_sfx = "Equip_sfx";
    public const string EvolutionSound = "Evolution Sound";
    public const string Failed_Equip_sfx = "Failed_Equip_sfx";
    public const string LevelUpItem = "Level up item";
    public const string OpenBox = "Open box";
    public const string Open_Screen_sfx = "Open_Screen_sfx";
    public const string Raid = "Raid";
    public const string Sell = "Sell";
    /// <summary>
    /// The spaces, the brackets and the number are part of the value.
    /// </summary>
    public const string YouLose = "You Lose (3)";
    public const string YouWin = "You Win";
    public const string StarEarned = "star_explore";
    public const string Typing = "text_sound";
    public const string WheelSpin = "wheel_spin";

    // Weapons
    public const string Shoot_test = "Hand2";
    public const string Arrow_Shoot = "arrow_shoot";
    public const string Hero_01_attack_sfx = "hero_01_attack_sfx";
    /// <summary>
    /// PlayCannonShoot plays this at half volume for cannons 1 and 2, and Cannon_ice at full volume
    /// for 3 and 4; another number is silent.
    /// </summary>
    public const string Cannon_1 = "gun_tank_cannon_turret_shot_03";
    public const string Cannon_ice = "snowball_hit_impact_05";
    public const string Seraph = "Seraph";
    public const string FrostImpact = "frostimpact";
    public const string Missile = "Missille";
    public const string Fireball = "fireball";
    public const string Flamethrower = "flamethrower";
    public const string Zap = "zap";
    public const string Laser = "laser";

    // Blows, blasts and spells
    public const string Enemy_Normal_Move = "foot_step";
    public const string BeingHit = "beinghit";
    public const string CoinInGame = "Coins ingame";
    /// <summary>
    /// The space after the underscore is part of the value.
    /// </summary>
    public const string skill_1_02 = "skill 1_ 02";
    /// <summary>
    /// PlaySoundCastleAttack takes the three hits in turn. It counts up before taking the
    /// remainder, so from 0 the first blow is 1 % 3, CastleHit2, then CastleHit3, then 3 % 3 = 0,
    /// this one.
    /// </summary>
    public const string CastleHit1 = "rock_impact_small_hit_01";
    public const string CastleHit2 = "rock_impact_small_hit_02";
    public const string CastleHit3 = "rock_impact_small_hit_03";
    public const string Thorn_Attack = "Thorn attack";
    public const string Explosion = "explosion";
    public const string BigExplosion = "big_explosion";
    public const string FireExplosion = "FireExplosion5";
    public const string IceExplosion = "IceExplosion";
    public const string IceStorm = "ice_storm";
    public const string ArrowVolley = "arrow_volley";
    public const string Buff = "buff";
    public const string Heal = "heal";
    public const string Shield = "shield";
    public const string Plane = "plane";

    // Creatures
    public const string BossRoar = "boss_roar";
    /// <summary>
    /// The creatures' values follow no single pattern: a space here, an underscore in snake_die,
    /// both in lizard_rider die. A value cannot be worked out from the creature's name.
    /// </summary>
    public const string GnollDie = "Gnom die";
    public const string Thorn_Die = "thorn die";
    public const string TurtleDie = "Tutle die";
    public const string VultureDie = "Vulture die";
    public const string WolfDie = "wolf die";
    public const string BanditDie = "Bandit die";
    public const string FrogDie = "Frog die";
    public const string GargoyleDie = "Gargoyle die";
    public const string GhoulDie = "Ghoul die";
    public const string GiantBatDie = "Giant bat die";
    public const string GiantSpider = "Giant spider";
    public const string GoblinDie = "Goblin die";
    public const string HarpydDie = "harpy die";
    public const string LizardRiderDie = "lizard_rider die";
    public const string OrcdDie = "Orc die";
    public const string OrcRiderDie = "orc rider die";
    public const string SandWariordDie = "sand warior die";
    public const string SnakeDie = "snake_die";
    public const string Shadow_Archer = "shadow archer";
    /// <summary>
    /// PlaySoundEnemyDie plays this whatever enemyID it is given; another creature's sound has to
    /// be asked for by its own constant.
    /// </summary>
    public const string Vadedo_die = "vadedo_die";
}
