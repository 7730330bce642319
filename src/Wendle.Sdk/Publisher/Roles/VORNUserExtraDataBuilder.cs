/*
 * Collects a role's values in public fields, usually through an object initializer, and copies
 * them into a new record when builder is called. Missing times and some missing texts are filled
 * in first; the other fields are sent just as they were set.
 */
namespace Wendle.Sdk.Publisher;

/// <summary>Builds a role record, with defaults for what is left out.</summary>
public sealed class VORNUserExtraDataBuilder : Builder<VORNUserExtraData>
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

    public override VORNUserExtraData builder()
    {
        // This must come before the copy. It writes the defaults into the builder's own fields, so
        // a second call keeps the times that the first one filled in.
        FillDefaults();
        return new VORNUserExtraData
        {
            dataType = dataType,
            roleID = roleID,
            roleName = roleName,
            roleLevel = roleLevel,
            serverID = serverID,
            serverName = serverName,
            moneyNum = moneyNum,
            roleCreateTime = roleCreateTime,
            roleLevelUpTime = roleLevelUpTime,
            vip = vip,
            roleGender = roleGender,
            professionID = professionID,
            professionName = professionName,
            power = power,
            partyID = partyID,
            partyName = partyName,
        };
    }

    /// <summary>
    /// Null and empty both count as left out; a text of spaces is kept.
    /// </summary>
    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private void FillDefaults()
    {
        // The publisher counts from the epoch on the local clock, not in UTC.
        long now = (Clock.Now - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
        // Zero means not given. Both times use the same now, so they are equal when both are left
        // out. Ticks are divided down to whole seconds: 15,000,000 ticks give 1.
        roleCreateTime = roleCreateTime == 0 ? now : roleCreateTime;
        roleLevelUpTime = roleLevelUpTime == 0 ? now : roleLevelUpTime;
        // Here the default is "0", while the texts below default to "1".
        vip = Or(vip, "0");
        professionID = Or(professionID, "1");
        professionName = Or(professionName, "1");
        power = Or(power, "1");
        partyID = Or(partyID, "1");
        partyName = Or(partyName, "1");
    }
}
