namespace Cloudstep.Game;

/// <summary>Payments from the record's balances, checked as they are made: a balance short of the price pays nothing.</summary>
public static class Wallet
{
    public static bool TrySpendSpiritStones(playerInfo record, ulong price)
    {
        if (record.lingshi < price) return false;
        record.lingshi -= price;
        return true;
    }

    public static bool TrySpendPurpleStones(playerInfo record, uint price)
    {
        if (record.zishi < price) return false;
        record.zishi -= price;
        return true;
    }

    public static bool TrySpendSectCurrency(playerInfo record, int price)
    {
        if (price < 0 || record.SectCurrency < price) return false;
        record.SectCurrency -= price;
        return true;
    }
}
