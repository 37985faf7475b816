using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The table of patients and other roles. Of two rows with one id, the later holds.</summary>
public sealed class Config_RoleData : DataBase
{
    const string ProloguePatient = "Role04";

    public RoleInfo[] roleData = [];

    readonly OrderedDictionary<string, RoleInfo> byId = [];

    public static Config_RoleData? Create(string fileName) => Tables.Config<Config_RoleData>(fileName, t => t.Index());

    public RoleInfo? GetRoleInfoById(string? id) => string.IsNullOrEmpty(id) ? null : byId.GetValueOrDefault(id);

    public int GetRoleInfoByLocation(string id) => GetRoleInfoById(id)?.Location ?? 0;

    public string GetRoleNameById(string id, bool isToLanguage = true)
    {
        if (GetRoleInfoById(id) is { } role)
            return isToLanguage ? LanguageManager.GetText(role.NameID) : role.NameID;
        Log.e("没找到对应的角色数据 ID:" + id);
        return "";
    }

    public RoleInfo? GetRoleByChapter(int chapter) =>
        chapter == 0 ? GetRoleInfoById(ProloguePatient) : byId.Values.FirstOrDefault(role => role.InChapter == chapter);

    void Index()
    {
        foreach (var role in roleData ??= [])
            byId[role.ID] = role;
    }

    /// <summary>One role. All of its texts but the age are text ids.</summary>
    public sealed class RoleInfo
    {
        public string ID = "";
        public string NameID = "";
        public int Location;
        public string Gender = "";
        public string Age = "";
        public string Info = "";
        public string Hint = "";

        /// <summary>The game day by which the case must be solved.</summary>
        public int EndDay;

        public int InChapter;
    }
}
