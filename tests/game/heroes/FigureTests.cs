/*
 * Tests how a hero's figure reacts to its animation and wears its gun. One test replays an attack
 * clip and watches relays that listen for named moments in it; the next dresses a skeleton through
 * HeroWeaponManager and reads the picture back from its skin. The last checks the mirroring of a
 * texture on raw pixels, without a scene.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Heroes;

public sealed class FigureTests : GameTest
{
    /// <summary>
    /// The dresser writes to this slot and the assertions read from it, so both must use the same
    /// name.
    /// </summary>
    const string Gun = "Weapon_All/W04";

    [Fact]
    public void ARelayActsOnEachOfItsMomentsAndShowsItsEffectOnceAfterTheLast()
    {
        var figure = new Skeleton("heroes/rambo-back");
        var effect = new Node("Effect").Hidden();
        // The relay with the unknown event name would add 100, so a count of 2 also proves that it
        // stayed silent.
        int fired = 0;
        Stage
            .Add(
                new Node("Hero").With(
                    figure,
                    new AttackEndEvent
                    {
                        eventName = MainHeroTemplates.FireEvent,
                        delayTime = 0.3f,
                        eventObj = effect,
                        eventShow = true,
                        eventAction = () => fired++,
                    },
                    new Skill1StartEvent { eventName = "no such moment", eventAction = () => fired += 100 }
                )
            )
            .Add(effect);
        Game.Step();

        figure.Replay("attack");
        Game.Wait(0.2f);
        // Comes 0.2 seconds after the first attack, inside the 0.3 second delay, and puts the
        // effect off: at 0.4 seconds both actions have run but the effect is still hidden, and by
        // 0.6 it shows.
        figure.Replay("attack");
        Game.Wait(0.2f);
        Assert.Equal((2, false), (fired, effect.ActiveSelf));
        Game.Wait(0.2f);
        Assert.True(effect.ActiveSelf);
    }

    [Fact]
    public void AGunIsDressedOncePerAssetAndWithoutAPictureTheFigureKeepsItsOwn()
    {
        var figure = new Skeleton("heroes/rambo-front");
        var dresser = new HeroWeaponManager
        {
            _templateSkin = "rifle",
            _slot = Gun,
            _templateAttachment = "W04",
        };
        Stage.Add(new Node("Hero").With(figure, dresser));
        var uzi = new EquipAsset(EquipType.Sword, "guns/uzi");

        dresser.Equip(uzi);
        dresser.Equip(uzi);
        // Same picture but a new asset object. The cache holds two entries after three calls, so
        // it goes by the asset and not by the picture's name.
        dresser.Equip(new EquipAsset(EquipType.Sword, "guns/uzi"));
        Assert.Equal(2, dresser.CachedAttachments.Count);
        Assert.Equal("guns/uzi", figure.Skin?.Get(Gun, "W04")?.Picture.Id);

        dresser.Equip(new EquipAsset(EquipType.Sword, null));
        Assert.Equal("guns/old-faithful", figure.Skin?.Get(Gun, "W04")?.Picture.Id);
    }

    [Fact]
    public void AFlippedTextureMirrorsEachRowAndKeepsItsSize()
    {
        // Colour bytes share one value and alpha is 255, so the first byte of every four is enough
        // to recognise a pixel below.
        byte[] Pixel(byte value) => [value, value, value, 255];
        var texture = new Raster(
            3,
            2,
            [.. Pixel(1), .. Pixel(2), .. Pixel(3), .. Pixel(4), .. Pixel(5), .. Pixel(6)],
            default
        );

        var flipped = HeroWeaponManager.FlipTexture(texture);

        Assert.Equal((3, 2), (flipped.Width, flipped.Height));
        // The rows 1 2 3 and 4 5 6 are each reversed and stay in their order; a half turn would
        // have given 6 5 4 3 2 1.
        Assert.Equal(new byte[] { 3, 2, 1, 6, 5, 4 }, flipped.Pixels.Where((_, i) => i % 4 == 0));
        // The source still starts with 1, so the flip works on its own pixels and a shared texture
        // is not disturbed.
        Assert.Equal(1, texture.Pixels[0]);
    }
}
