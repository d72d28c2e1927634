/// <summary>
/// Drives DbAccess, a SQLite wrapper, through Lua scripts and a few C# calls, checking both the
/// results and the lines the rig logs. xUnit builds a new instance for each test, so each starts
/// with a fresh rig and an empty table 'bag'. The scripts share the globals db, rows and bag that
/// the constructor defines. Statements that are refused give nil or false and an error line, while
/// malformed calls raise an error in the script.
/// </summary>
public sealed class DatabaseTests : IDisposable
{
    private readonly HostRig rig = new();

    /// <summary>
    /// The padded name ' Count ' is stored trimmed, as later calls address 'Count'. rows reads a
    /// cursor to its end, so it needs a fresh one; null shows as 'nil'.
    /// </summary>
    public DatabaseTests() => rig.Run("""
        db = DbAccess.New('save')
        assert(db:CreateTable('bag', { 'Key', ' Count ' }, { 'VARCHAR(20)', 'INTEGER' }))

        function rows(cursor)
            local all = {}
            while cursor:Read() do
                local row = {}
                for i = 0, cursor.FieldCount - 1 do row[i + 1] = tostring(cursor:GetValue(i)) end
                table.insert(all, table.concat(row, ':'))
            end
            return table.concat(all, ' ')
        end

        function bag() return rows(db:ReadFullTable('bag')) end
        """);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void RowsAreStoredFoundChangedAndDeleted()
    {
        // 9007199254740993 is 2^53 + 1, which a double cannot hold, so it survives only as an
        // integer. CreateTable on an existing table gives nil before comparing list lengths.
        // SelectWhere joins its conditions with AND, Delete with OR, so '果园' or 7 removes two
        // different rows. The cursor left still yields its row after the table is dropped, but
        // closing the connection closes it; the next GetSql connects again.
        rig.Run("""
            assert(db:InsertInto('bag', "it's", { "'it''s'", '7' }))
            eq(db:InsertInto('bag', "it's", { "'it''s'", '8' }), nil)
            db:InsertIntoSpecific('bag', { 'Count', 'Key' }, { '9007199254740993', "'果园'" })
            db:InsertIntoSpecific('bag', { 'Key', 'Count' }, { "'c'", 'null' })
            eq(db:CreateTable('bag', { 'Other' }, {}), nil)
            eq(bag(), "it's:7 果园:9007199254740993 c:nil")

            eq(rows(db:SelectWhere('bag', { 'Key' }, { 'Count', 'Key' }, { '>=', 'is  not' }, { '7', '果园' })), "it's")
            eq(rows(db:GetSelWhere('bag', 'Count, Key', 'Key', '果园')), '9007199254740993:果园')
            db:UpdateInto('bag', { 'Count', 'unused' }, { '-1.5' }, 'Key', "'c'")
            db:Delete('bag', { 'Key', 'Count' }, { "'果园'", '7' })
            eq(bag(), 'c:-1.5')

            local left = db:ReadFullTable('bag')
            fails('not on a row', left.GetValue, left, 0)
            db:DeleteTable('bag')
            eq(bag(), '')
            db:DelSelTableName('bag')
            eq(db:CheckHasTable('bag'), false)
            eq(db:DeleteTable('bag'), nil)

            assert(left:Read())
            eq(db:GetString(left, 0) .. db:GetInt(left, left:GetOrdinal('count')), 'c-1')
            db:CloseSqlConnection()
            eq(left.IsClosed, true)
            eq(rows(db:GetSql('SELECT 1')), '1')
            """);

        Assert.Empty(rig.Errors);
        Assert.True(File.Exists(MyUtil.DataPath + "save.db"));
        Assert.Contains("Connected to db", rig.Lines);
        // The second insert under the key "it's" is refused with this notice, which does not count
        // as an error.
        Assert.Single(rig.Lines, line => line.Contains("===已存在数据===="));
    }

    [Fact]
    public void NamesAndValuesNeverChangeAStatement()
    {
        // SQLite can read a double-quoted name that matches no column as a string, so deleting
        // where 'missing' equals 'missing' could match every row; the call has to fail instead.
        rig.Run("""
            db:InsertInto('bag', 'a', { "'a'", '1' })
            local evil = [[x`"'; DROP TABLE bag; -- $v0]]
            assert(db:CreateTable(evil, { 'Key', evil }, { '', 'DECIMAL(10, 2) NOT NULL' }))
            assert(db:InsertInto(evil, evil, { "'" .. evil:gsub("'", "''") .. "'", '2' }))
            eq(rows(db:GetSelWhere(evil, evil, 'Key', evil)), '2')
            eq(db:HasRow('bag', "' OR '1'='1"), false)

            eq(db:Delete('bag', { 'Key' }, { "'' OR ''=''" }), nil)
            eq(db:Delete('bag', { 'missing' }, { "'missing'" }), nil)
            eq(db:UpdateInto('bag', { 'Count' }, { '0' }, 'Count', '0 OR 1'), nil)
            eq(db:SelectWhere('bag', { '*' }, { 'Key' }, { "= '' OR 1 OR '' =" }, { '' }), nil)
            eq(db:CreateTable('t', { 'a' }, { 'TEXT); DROP TABLE bag; --' }), nil)
            eq(db:ReadFullTable('bag\0'), nil)
            eq(DbAccess.New('../outside'):GetSql('CREATE TABLE t (a)'), nil)
            eq(bag(), 'a:1')
            """);

        Assert.Equal(7, rig.Errors.Count);
        Assert.False(File.Exists(rig.Folder["data/outside.db"]));
    }

    /// <summary>
    /// Lists of unequal or zero length raise, whereas refused SQL gives nil. The last insert uses a
    /// second DbAccess on the same file, so it would fail if an earlier error had left a
    /// transaction open.
    /// </summary>
    [Fact]
    public void MistakesInACallAreRaised() => rig.Run("""
        fails('columns.Length != values.Length', db.InsertIntoSpecific, db, 'bag', { 'Key' }, {})
        fails('columns.Length != colType.Length', db.CreateTable, db, 't', { 'a' }, {})
        fails('col.Length != operation.Length != values.Length', db.SelectWhere, db, 'bag', { '*' }, { 'a' }, { '=' }, {})
        fails('columns.Length', db.Delete, db, 'bag', {}, { '1' })
        fails('values is empty', db.InsertInto, db, 'bag', 'a', {})
        fails('invalid arguments to ctor method: DbAccess.New', DbAccess.New, 'a', 'b')
        eq(DbAccess.New():Open(), false)
        assert(DbAccess.New('save'):InsertInto('bag', 'a', { "'a'", 1 }), 'no lock is left behind')
        """);

    [Fact]
    public void ABatchCommitsAroundAFailingStatement()
    {
        // A bad statement is logged and its neighbours are kept. The text form splits at
        // semicolons, but not inside the quotes of 'c;'. Reading through a second DbAccess proves
        // that the rows were committed.
        rig.Run("""
            db:MultiSqlSerch({ "INSERT INTO bag VALUES ('a', 1)", 'nonsense', "INSERT INTO bag VALUES ('b', 2)" })
            db:MultiSqlSerch("INSERT INTO bag VALUES ('c;', 3); rubbish; INSERT INTO bag VALUES ('d', 4); -- done")
            eq(rows(DbAccess.New('save'):ReadFullTable('bag')), 'a:1 b:2 c;:3 d:4')
            """);

        Assert.Equal(["nonsense", "rubbish;"], rig.Errors.Select(line => line.Split("  \n  ")[0]));
    }

    [Theory]
    [InlineData("db:GetSql('PRAGMA max_page_count = 3')", "full")]
    [InlineData("db:GetSql('PRAGMA query_only = 1')", "readonly")]
    [InlineData("other = DbAccess.New('save') other:GetSql('BEGIN IMMEDIATE') db:GetSql('PRAGMA busy_timeout = 0')", "locked")]
    public void AFileThatTakesNoWritesKeepsItsRows(string obstacle, string reason)
    {
        // Doubled dollar signs make {{ }} the interpolation and leave Lua's braces alone. On a
        // full file the DELETE itself can succeed and only the big INSERT fails, yet 'a:1'
        // remains: such a failure undoes the whole batch, unlike a bad statement.
        rig.Run($$"""
            db:InsertInto('bag', 'a', { "'a'", '1' })
            {{obstacle}}
            local big = "'" .. ('x'):rep(100000) .. "'"
            eq(db:InsertInto('bag', 'b', { big, '2' }), nil)
            db:MultiSqlSerch({ 'DELETE FROM bag', 'INSERT INTO bag VALUES (' .. big .. ', 2)', 'INSERT INTO bag VALUES (3, 3)' })
            eq(bag(), 'a:1')
            """);

        Assert.Contains(reason, rig.Errors[0]);
    }

    [Fact]
    public void ADamagedFileGivesNoneAndIsLeftAlone()
    {
        var damage = new string('x', 5000);
        File.WriteAllText(MyUtil.DataPath + "bad.db", damage);

        rig.Run("local bad = DbAccess.New('bad') eq(bad:CreateTable('t', { 'a' }, { '' }), nil) eq(bad:HasRow('t', 'a'), false)");

        Assert.All(rig.Errors, line => Assert.Contains("not a database", line));
        Assert.Equal(damage, File.ReadAllText(MyUtil.DataPath + "bad.db"));
    }

    [Fact]
    public void TwoWritersLoseNoRowAndDoubleNone()
    {
        // This cursor stays open on a row, which must not block the writers.
        rig.Run("""db:InsertInto('bag', 'first', { "'first'", '0' }) forgotten = db:ReadFullTable('bag') forgotten:Read()""");

        // Both writers insert each 'both' key, and bag has no unique column, so InsertInto must
        // look for the key and insert it as one step.
        Parallel.ForEach([new DbAccess("save"), new DbAccess("save")], (db, _, writer) =>
        {
            db.GetSql("PRAGMA synchronous = OFF");
            for (var i = 0; i < 50; i++)
            {
                db.InsertInto("bag", $"both {i}", [$"'both {i}'", "0"]);
                db.InsertInto("bag", $"{writer} {i}", [$"'{writer} {i}'", "0"]);
            }
        });

        Assert.Empty(rig.Errors);
        // One first row, 50 shared rows and 2 × 50 own rows make 151.
        rig.Run("eq(rows(db:GetSql('SELECT count(*), count(DISTINCT Key) FROM bag')), '151:151')");
    }
}
