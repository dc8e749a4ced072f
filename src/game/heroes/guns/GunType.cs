/*
 * GunController.Fire matches these with gunLevel to choose the volley.
 */
namespace Quintar.Game.Heroes.Guns;

public enum GunType
{
    TypeNormal = 1,
    TypeCorner = 2,
    TypeRocket = 3,
    TypeLazer = 4,
}
