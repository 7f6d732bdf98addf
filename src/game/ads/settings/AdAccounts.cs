namespace Thornwake.Game;

/// <summary>The maker's product accounts, each on one of the two cross-promotion servers.</summary>
public static class AdAccounts
{
    /// <summary>By value. The primary server's are 0 to 10 and 36.</summary>
    public static readonly string[] Names =
    [
        "thornwake",
        "ironvault",
        "nightrail",
        "glasshook",
        "rustmoor",
        "stormjack",
        "copperfang",
        "cinderpath",
        "hollowpeak",
        "quarrystep",
        "tidebreak",
        "ashgrove",
        "brassmoth",
        "coldforge",
        "duskreel",
        "fernwatch",
        "gullrock",
        "hazelrun",
        "inkmarsh",
        "junewing",
        "kestrelbay",
        "lanternfox",
        "mosslight",
        "nettlecross",
        "oakhollow",
        "pebbledash",
        "quillstone",
        "reedmere",
        "saltkettle",
        "thistlecar",
        "umberfield",
        "velvetgate",
        "willowspark",
        "yarrowdrift",
        "zephyrmill",
        "amberkeel",
        "emberline",
        "brightmarrow",
        "coalwhistle",
    ];

    public static Get_Data_From_Server.account_type ServerOf(int account) =>
        account is <= 10 or 36
            ? Get_Data_From_Server.account_type.local_account
            : Get_Data_From_Server.account_type.global_account;

    /// <summary>-1 for a name that is not an account.</summary>
    public static int Find(string name) => Array.IndexOf(Names, name);
}
