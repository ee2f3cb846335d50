namespace Cindercoil.Meta;

/// <summary>The shop's prices.</summary>
public static class ShopContext
{
    // Coins for one bullet in the loadout. The shop inside a stage asks double.
    public const int priceAmmoGunS = 3;
    public const int priceAmmoGunF = 2;
    public const int priceAmmoGunC = 20;

    // In gems.
    public const int PRICE_GUN_H_PLUS = 300;
    public const int PRICE_GUN_S_PLUS = 500;
    public const int PRICE_GUN_F_PLUS = 700;
    public const int PRICE_GUN_L_PLUS = 1000;
    public const int PRICE_GUN_C_PLUS = 1000;
    public const int PRICE_CHARACTER_GORDON = 1000;
    public const int PRICE_CHARACTER_SIA = 1000;
    public const int PRICE_PIECE_OF_COIN = 100;
    public const int PRICE_FISTFUL_OF_COIN = 200;
    public const int PRICE_COIN_PILE = 500;
    public const int PRICE_COIN_BAG = 1000;
    public const int PRICE_HP_PPTIONS_EFFIENCY = 200;
    public const int PRICE_GRENADE_BAG = 200;

    // Coins to have a gun before its stage is won.
    public const int PRICE_COIN_UNLOCK_GUN_S = 5000;
    public const int PRICE_COIN_UNLOCK_GUN_H = 7500;
    public const int PRICE_COIN_UNLOCK_GUN_F = 10000;
    public const int PRICE_COIN_UNLOCK_GUN_C = 15000;
    public const int PRICE_COIN_UNLOCK_GUN_L = 25000;
}
