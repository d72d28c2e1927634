/*
 * Turns the Lua shop table into RechargeList rows keyed by shop id. The constructor looks up two
 * Lua functions, one for the column index and one for the rows, and the table that each returns is
 * kept after the first success. GetAllRechargeLists copies the index into text, finds each row's
 * cells through it and converts the price from cents. Row tables are disposed once read, and a
 * function once it has delivered, while the two tables stay cached. An instance belongs to one Lua
 * state and is replaced when that state is closed.
 */
using System.Globalization;

namespace Tepralo;

/// <summary>Reads the shop's recharge table, which the scripts own, through two global Lua functions.</summary>
public class RechargeRead
{
    private readonly LuaState lua;
    private readonly LuaFunction? fun;
    private readonly LuaFunction? funItems;
    private LuaTable? allRechargeRowIndex;
    private LuaTable? allRechage;

    private RechargeRead()
    {
        lua = AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua)?.getLua
            ?? throw new InvalidOperationException("The shop table cannot be read while Lua is not running.");
        // A function that is not found is not an error yet. Fetch reports it when the table is
        // asked for.
        fun = lua.GetFunction("T_shoprecharge_getRowIndex");
        funItems = lua.GetFunction("T_shoprecharge_getItems");
    }

    /// <summary>Made anew after a restart, which leaves the old handles dead.</summary>
    public static RechargeRead Instance => field is { lua.IsClosed: false } ? field : field = new RechargeRead();

    /// <summary>The table from column name to the key under which a row holds that column.</summary>
    public LuaTable? GetAllRechargeRowIndex() => allRechargeRowIndex ??= Fetch(fun, "GetAllRechargeRowIndex失败");

    /// <summary>
    /// A failed fetch leaves the field null, so the next call tries again.
    /// </summary>
    public LuaTable? GetAllRecharge() => allRechage ??= Fetch(funItems, "GetAllRecharge失败");

    /// <summary>The rows by shop id.</summary>
    /// <exception cref="InvalidDataException">Something is missing or malformed, or an id is repeated.</exception>
    public Dictionary<string, RechargeList> GetAllRechargeLists()
    {
        // The tuple runs both getters before the test, so if both tables fail, both failures are
        // reported before the exception.
        if ((GetAllRechargeRowIndex(), GetAllRecharge()) is not ({ } index, { } rows))
            throw new InvalidDataException("The scripts did not hand over the shop table.");
        var keys = Texts(index);
        Log.Info(rows.ToString());

        var lists = new Dictionary<string, RechargeList>();
        foreach (var table in rows.ToDictionary<object, LuaTable>().Values)
        {
            // Each row is a Lua handle of its own. It can be released here because Texts has
            // copied its cells into strings.
            using (table)
            {
                var row = ReadRow(keys, Texts(table));
                if (!lists.TryAdd(row.id, row))
                    throw new InvalidDataException($"The shop table has two rows with the id {row.id}.");
            }
        }
        return lists;
    }

    private static RechargeList ReadRow(Dictionary<string, string> keys, Dictionary<string, string> cells)
    {
        // Looks up in two steps: if the index maps "ID" to 1 and the row holds "7" under 1,
        // Cell("ID") is "7". A gap in either step throws.
        string Cell(string column) => keys.TryGetValue(column, out var key) && cells.TryGetValue(key, out var text)
            ? text
            : throw new InvalidDataException($"A row of the shop table has no {column}.");

        // "600" passes and becomes the price "6", while "12.5" or an empty cell throws.
        if (!int.TryParse(Cell("priceCount"), out var cents))
            throw new InvalidDataException($"The price of shop row {Cell("ID")} is no whole number of cents.");
        return new RechargeList
        {
            id = Cell("ID"),
            recharge = Money.FromCents(cents),
            googlepay = Cell("googleplayID"),
            iospay = Cell("IOSID"),
        };
    }

    private static Dictionary<string, string> Texts(LuaTable table)
    {
        var texts = new Dictionary<string, string>();
        // Keys are compared as text, so the number 1 and the string "1" fall together. The indexer
        // then keeps the later value, where Add would throw.
        foreach (var (key, value) in table.ToDictionary<object, object>())
            texts[Text(key)] = Text(value);
        return texts;
    }

    private static string Text(object value)
    {
        // A nested table or function is a handle and is released once its text is taken. For a
        // plain value the cast gives null, which using ignores.
        using (value as LuaHandle)
            return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    private static LuaTable? Fetch(LuaFunction? function, string failure)
    {
        try
        {
            if (function?.Invoke<LuaTable>() is { } table)
            {
                // Released only after success, because the caller caches the table and does not
                // ask again. After a failure the function stays usable for another try.
                function.Dispose();
                return table;
            }
        }
        catch (LuaException e)
        {
            Log.Warning(e.Message);
        }
        // A missing function, a null result and a Lua error all end here, and the caller gets
        // null, not an exception.
        Log.Error(failure);
        StartLogic.Report(failure);
        return null;
    }
}
