using Microsoft.Data.Sqlite;

namespace Salient.Server.Storage;

/// <summary>The workshop's maps, their files and who has rated them.</summary>
public readonly struct MapTable(Transaction work)
{
    public SharedMap? Find(int id) => work.Query($"SELECT * FROM maps WHERE id = {id}", Read).FirstOrDefault();

    public List<SharedMap> Page(MapState state, MapOrder order, int page, int size) => work.Query($"""
        SELECT id, local_id, name, author, author_uid, state, remix, type, map_size, price, info, length, downloads, good, bad, earned
        FROM maps WHERE state = {state}
        ORDER BY CASE {order}
            WHEN {MapOrder.MostDownloaded} THEN -downloads
            WHEN {MapOrder.BestRated} THEN -(good + 1.0) / (good + bad + 2)
            WHEN {MapOrder.MostLiked} THEN -good
            WHEN {MapOrder.Cheapest} THEN price
        END, id DESC
        LIMIT {size} OFFSET {(long)page * size}
        """, Read);

    /// <summary>The bytes of the file of a map found in this transaction, as it is stored (UTF-8), told without reading it.</summary>
    public long FileBytes(int id)
    {
        using var file = work.OpenToRead("maps", "file", id) ?? throw new InvalidOperationException($"The map {id} has no row.");
        return file.Length;
    }

    /// <summary>
    /// Reads part of a map's file, as it is stored. A map's file never changes once it has been submitted, and a new version is a
    /// new map, so the parts read of one id at different times make one whole; false when the map is gone.
    /// </summary>
    public bool TryReadFile(int id, long length, long offset, Span<byte> part)
    {
        using var file = work.OpenToRead("maps", "file", id);
        if (file is null || file.Length != length)
        {
            return false;
        }

        file.Position = offset;
        file.ReadExactly(part);
        return true;
    }

    /// <summary>Downloads are stored under their local id, so two authors' maps with one id would overwrite each other.</summary>
    public bool IsLocalIdTaken(SharedMap map) => work.Query(
        $"SELECT id FROM maps WHERE local_id = {map.LocalId} AND author_uid <> {map.AuthorUid} AND state <> {MapState.Announced}",
        row => row.Int("id")).Count > 0;

    public int CountAwaitingReview(string authorUid) => work.Query(
        $"SELECT COUNT(*) AS count FROM maps WHERE author_uid = {authorUid} AND state = {MapState.Submitted}", row => row.Int("count"))[0];

    /// <summary>Reserves an id for a map whose file is still to come, in place of any that its author left unfinished.</summary>
    public int Announce(SharedMap map)
    {
        work.Execute($"DELETE FROM maps WHERE author_uid = {map.AuthorUid} AND state = {MapState.Announced}");
        return work.Query($"""
            INSERT INTO maps (local_id, name, author, author_uid, state, remix, type, map_size, price, info)
            VALUES ({map.LocalId}, {map.Name}, {map.Author}, {map.AuthorUid}, {MapState.Announced},
                {map.Remix}, {map.Type}, {map.MapSize}, {map.Price}, {map.Info})
            RETURNING id
            """, row => row.Int("id"))[0];
    }

    public void Submit(SharedMap map, string file) =>
        work.Execute($"UPDATE maps SET file = {file}, length = {file.Length}, state = {MapState.Submitted} WHERE id = {map.Id}");

    /// <summary>Publishes a map in place of its earlier version.</summary>
    public void Approve(SharedMap map)
    {
        foreach (var earlier in work.Query($"SELECT * FROM maps WHERE local_id = {map.LocalId} AND state = {MapState.Approved}", Read))
        {
            Remove(earlier);
        }

        work.Execute($"UPDATE maps SET state = {MapState.Approved} WHERE id = {map.Id}");
    }

    public void Remove(SharedMap map)
    {
        work.Execute($"DELETE FROM maps WHERE id = {map.Id}");
        work.Execute($"DELETE FROM map_votes WHERE map = {map.Id}");
    }

    public void CountDownload(SharedMap map, int earned) =>
        work.Execute($"UPDATE maps SET downloads = downloads + 1, earned = earned + {earned} WHERE id = {map.Id}");

    public bool HasVoted(SharedMap map, string uid) =>
        work.Query($"SELECT map FROM map_votes WHERE map = {map.Id} AND uid = {uid}", row => row.Int("map")).Count > 0;

    public void Vote(SharedMap map, string uid, bool isLike)
    {
        work.Execute($"INSERT INTO map_votes (map, uid) VALUES ({map.Id}, {uid})");
        work.Execute($"UPDATE maps SET good = good + {isLike}, bad = bad + {!isLike} WHERE id = {map.Id}");
    }

    private static SharedMap Read(SqliteDataReader row) => new()
    {
        Id = row.Int("id"),
        LocalId = row.Text("local_id"),
        Name = row.Text("name"),
        Author = row.Text("author"),
        AuthorUid = row.Text("author_uid"),
        State = (MapState)row.Int("state"),
        Remix = row.Text("remix"),
        Type = row.Int("type"),
        MapSize = row.Text("map_size"),
        Price = row.Int("price"),
        Info = row.Text("info"),
        Length = row.Int("length"),
        Downloads = row.Int("downloads"),
        Good = row.Int("good"),
        Bad = row.Int("bad"),
        Earned = row.Int("earned"),
    };
}
