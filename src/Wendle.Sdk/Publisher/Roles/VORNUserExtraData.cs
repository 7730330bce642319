namespace Wendle.Sdk.Publisher;

/// <summary>The player's role, as the publisher wants it. The field names are the keys that are sent.</summary>
[Serializable]
public sealed class VORNUserExtraData
{
    public int dataType;
    public string roleID = "";
    public string roleName = "";
    public string roleLevel = "";
    public int serverID;
    public string serverName = "";
    public int moneyNum;
    public long roleCreateTime;
    public long roleLevelUpTime;
    public string vip = "";
    public int roleGender;
    public string professionID = "";
    public string professionName = "";
    public string power = "";
    public string partyID = "";
    public string partyName = "";
}
