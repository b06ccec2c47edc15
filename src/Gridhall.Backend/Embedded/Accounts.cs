using System.Security.Cryptography;
using System.Text;

namespace Gridhall.Backend.Embedded;

/// <summary>Finds and creates accounts.</summary>
sealed class Accounts(Database database, Random random)
{
    // An id is also a referral code that a friend types in, so look-alikes (0 and O, 1 and I) are left out.
    const string IdLetters = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    const int IdLength = 6;

    public Account? FindById(string id) => Find("SELECT id FROM players WHERE id = ?1", id);

    public Account? FindByDevice(string deviceId) => Find("SELECT id FROM players WHERE device_hash = ?1", Hash(deviceId));

    public Account Create(string deviceId)
    {
        string id;
        do
            id = random.GetString(IdLetters, IdLength);
        while (FindById(id) is not null);

        database.Execute("INSERT INTO players (id, device_hash) VALUES (?1, ?2)", id, Hash(deviceId));
        return new Account(database, id);
    }

    Account? Find(string sql, string key) =>
        database.Query(sql, row => new Account(database, row.GetString(0)), key).SingleOrDefault();

    // A device id is all it takes to log in, and other players may be able to read the file.
    static string Hash(string deviceId) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
}
