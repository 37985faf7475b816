using System.Text;
using Newtonsoft.Json;

namespace Ravelmoor.Handset;

/// <summary>What the servers remember between runs: orders that are paid but not confirmed, and the used gift codes.</summary>
public sealed class Ledger(Phone phone)
{
    /// <summary>The product of each order.</summary>
    public IReadOnlyDictionary<string, string> OpenOrders => Book.OpenOrders;

    string FilePath => Path.Combine(phone.Folder, "ledger.json");

    Pages Book => field ??= SafeFile.ReadJson<Pages>(FilePath, phone.World.Log) ?? new();

    /// <summary>Records a payment, and gives the id of its order.</summary>
    public string Open(string product)
    {
        string order = Guid.NewGuid().ToString("N");
        Book.OpenOrders[order] = product;
        Save();
        return order;
    }

    public void Close(string order)
    {
        if (Book.OpenOrders.Remove(order))
            Save();
    }

    /// <summary>Null for a code that is unknown or used up.</summary>
    public Gift? Redeem(string code)
    {
        var gift = Gift.All.FirstOrDefault(gift => gift.Code.Equals(code.Trim(), StringComparison.OrdinalIgnoreCase));
        if (gift == null || !Book.UsedCodes.Add(gift.Code))
            return null;
        Save();
        return gift;
    }

    void Save() =>
        phone.TryWrite(
            "The ledger",
            () => SafeFile.Write(FilePath, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Book)))
        );

    sealed class Pages
    {
        public Dictionary<string, string> OpenOrders { get; } = [];
        public HashSet<string> UsedCodes { get; } = [];
    }
}
