/*
 * Checks how v2TournamentDB fetches tournament records and sends scores, both in the on-device
 * database that a plain start uses and over HTTP to a LoopbackDatabase. Read and Send make one
 * request, run one frame and return what the callback was given, or null if it was not called. A
 * null therefore stands for a failure that was dropped without an answer, which is what the tests
 * of bad replies and bad hosts look for. Server tests set the server's behaviour before the
 * request and then look at the requests it recorded.
 */
using System.Net;
using System.Text.Json.Nodes;
using Conduct = Tidewick.Tests.LoopbackDatabase.Conduct;

namespace Tidewick.Tests;

public class TournamentCloudTests
{
    static User Account => UserManager.Instance.LocalUser!;

    [Fact]
    public void On_the_device_a_score_makes_later_races_cost_the_fee_until_the_next_cycle()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // A null id asks for an open race, and a given id asks for that record.
        var record = Read(game, id: null)!.Value.Record!;
        Assert.False(record.HasPlayedBefore("0"));
        Assert.Equal(TournamentCloudData.Current.CostAfterFirst, record.CostAfterFirst);
        Assert.Equal(1234, Send(game, record.Id, 1234));

        game.Relaunch(after: TimeSpan.FromHours(1));
        Assert.True(Read(game, record.Id)!.Value.Record!.HasPlayedBefore("0"));

        // Together with the hour before, this is longer than a whole cycle, so the old record must
        // have ended. Its id answers Gone, and a null id gives a new record without the earlier
        // score.
        game.Minimise(DaravaduraCompetitionSetting.Current.CycleLength);
        Assert.Equal(HttpStatusCode.Gone, Read(game, record.Id)!.Value.Error!.Status);
        var next = Read(game, id: null)!.Value.Record!;
        Assert.NotEqual(record.Id, next.Id);
        Assert.False(next.HasPlayedBefore("0"));
    }

    [Fact]
    public void A_damaged_database_is_set_aside_and_a_score_that_cannot_be_written_is_no_success()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Files.WriteText(OnDeviceDatabase.FileName, "{\"info\": oops");

        var id = Read(game, id: null)!.Value.Record!.Id;
        game.Files.WriteText(OnDeviceDatabase.FileName, "[again");
        // A second damaged file gets a numbered name of its own, so that the first one set aside
        // is not overwritten.
        Read(game, id: null);
        Assert.Equal(("{\"info\": oops", "[again"), (game.Files.ReadText(OnDeviceDatabase.DamagedFileName), game.Files.ReadText("database.damaged-2.json")));

        game.Files.IsUnwritable = true;
        // The score cannot be stored, so the callback must stay silent and not report it as sent.
        Assert.Null(Send(game, id, 5));
    }

    [Fact]
    public void A_host_gets_the_agreed_requests_and_a_key_from_a_reply_stays_one_step_of_the_path()
    {
        // Record a has status 2 and must be passed over for the one with status 0. That record's
        // id must come from its key and not from its Id member. Reward1 is left out to show the
        // default of 250.
        using var server = new LoopbackDatabase("""
            {"v2":{"tournaments":{"a":{"status":2},"x/../../info?y#z":{"status":0,"Id":"a","Reward0":900,"Winners":null}}}}
            """);
        using var game = GameDriver.Start(Saves.AfterTutorial, server.Options);
        // Drops whatever was requested during the start, so that the list below holds only this
        // test's requests.
        server.Requests.Clear();

        var record = Read(game, id: null)!.Value.Record!;
        Assert.Equal(("x/../../info?y#z", "900", "250", false), (record.Id, record.Reward0, record.Reward1, record.HasWinners));
        Send(game, record.Id, 907);
        Assert.True(Read(game, record.Id)!.Value.Record!.HasPlayedBefore("0"));

        // Slash, question mark and hash are escaped, so the key cannot add path steps or begin a
        // query or fragment.
        const string Path = "/v2/tournaments/x%2F..%2F..%2Finfo%3Fy%23z";
        Assert.Equal(
            ["GET /v2/tournaments?orderBy=%22status%22&limitToFirst=1&equalTo=0", $"PUT {Path}/users/0", $"GET {Path}"],
            server.Requests.Select(request => $"{request.Method} {request.Target}"));
        Assert.All(server.Requests, request => Assert.Equal("Bearer 0", request.Authorization));

        var entry = JsonNode.Parse(server.Requests.ElementAt(1).Body)!.AsObject();
        Assert.Equal(["username", "score", "sauth"], entry.Select(member => member.Key));
        Assert.Equal(("Wick", "907"), ((string?)entry["username"], (string?)entry["score"]));
        // The tag of a table is followed by its letters for the digits 9, 0 and 7 of the score.
        // The test accepts the result of any one table.
        Assert.Contains((string?)entry["sauth"],
            FTournamentBV2Alph.literals.Select(table => table.Key + table.Value[9] + table.Value[0] + table.Value[7]));
    }

    /// <summary>
    /// Escaping leaves dots as they are, so a key of one or two dots would still be read as a step
    /// in the path. Such a record keeps its defaults but gets a null id.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"..":{"status":0}}""")]
    [InlineData("""{".":{"status":0}}""")]
    public void A_record_without_a_usable_key_has_no_id_and_takes_no_score(string reply)
    {
        using var server = new LoopbackDatabase { Behaviour = Conduct.AnswersRubbish, Rubbish = reply };
        using var game = GameDriver.Start(Saves.AfterTutorial, server.Options);

        var record = Read(game, id: null)!.Value.Record!;

        Assert.Equal((null, "500", 0), (record.Id, record.Reward0, record.CostAfterFirst));
        Assert.Null(Send(game, record.Id, 1));
        // The bad id is also passed directly, to show that sending checks it and does not rely on
        // the record having been read first.
        Assert.Null(Send(game, "..", 1));
        Assert.DoesNotContain(server.Requests, request => request.Method == "PUT");
    }

    [Theory]
    [InlineData(Conduct.Hangs)]
    [InlineData(Conduct.Fails)]
    [InlineData(Conduct.HangsUp)]
    [InlineData(Conduct.AnswersRubbish)]
    public void A_host_that_misbehaves_reaches_no_callback_and_is_heard_again_once_it_recovers(Conduct conduct)
    {
        using var server = new LoopbackDatabase { Behaviour = conduct };
        using var game = GameDriver.Start(Saves.AfterTutorial, server.Options);
        var heard = 0;

        v2TournamentDB.GetTournament(Account, null, (_, _) => heard++);
        v2TournamentDB.SendScore(new("0"), Account, "t1", (_, _) => heard++);
        // Runs one second past the timeout, so that even a request that hangs has ended before the
        // count is checked.
        game.Wait(GameSettings.Current.CloudTimeoutSeconds + 1, frameSeconds: 0.25f);

        Assert.Equal(0, heard);
        server.Behaviour = Conduct.Answers;
        Assert.Equal("t1", Read(game, id: null)!.Value.Record!.Id);
    }

    [Fact]
    public void Replies_of_the_wrong_shape_are_dropped()
    {
        using var server = new LoopbackDatabase { Behaviour = Conduct.AnswersRubbish };
        using var game = GameDriver.Start(Saves.AfterTutorial, server.Options);

        // In turn: no text, an array, a bare number, text in place of a record, a cost too large
        // for an integer, and a number in place of the users.
        foreach (var reply in (string[])["", "[1]", "7", """{"t1":"soon"}""", """{"t1":{"CostAfterFirst":1e40}}""", """{"t1":{"Users":3}}"""])
        {
            server.Rubbish = reply;
            Assert.Null(Read(game, id: null));
        }
    }

    [Fact]
    public void Nothing_is_sent_without_an_account_or_in_the_clear_to_another_machine()
    {
        using var server = new LoopbackDatabase();
        // The host is not this machine and the scheme is unencrypted, so the request is refused
        // before it is sent and only the log tells of it.
        using var game = GameDriver.Start(Saves.AfterTutorial, server.OptionsFor("http://db.example.com"));

        v2TournamentDB.GetTournament(null, null, (_, _) => Assert.Fail("There is no account"));
        v2TournamentDB.SendScore(new("0"), null, "t1", (_, _) => Assert.Fail("There is no account"));

        Assert.Null(Read(game, id: null));
        Assert.Contains(game.Logged, line => line.Message == "Cloud database: GET v2/tournaments failed (SecureConnectionError)");
    }

    [Fact]
    public void The_scramblers_tables_can_be_told_apart_and_read_back()
    {
        using var game = GameDriver.Begin();

        // The tags differ in length, so a scrambled score can be matched to its table.
        Assert.Equal([6, 8, 10], FTournamentBV2Alph.literalKeys.Select(tag => tag.Length));
        // Ten different letters give each digit its own, without which a score could not be read
        // back.
        Assert.All(FTournamentBV2Alph.literals.Values, letters => Assert.Equal(10, letters.Distinct().Count()));
        // For -5 this is the tag in lower case, X for the minus sign and one letter for the digit.
        Assert.Matches("^[a-z]+X[a-z]$", FTournamentBV2Alph.GetAlphScore("-5"));
    }

    // Null if no answer came in the next frame. None may come sooner.
    static (FTournamentBV2? Record, CloudError? Error)? Read(GameDriver game, string? id)
    {
        (FTournamentBV2?, CloudError?)? answer = null;
        v2TournamentDB.GetTournament(Account, id, (record, error) => answer = (record, error));
        // The callback must not run inside the call itself, only once a frame has passed.
        Assert.Null(answer);
        game.Frame();
        return answer;
    }

    static BigInteger? Send(GameDriver game, string? id, BigInteger score)
    {
        BigInteger? reported = null;
        // The result is the score the callback reports and not the one passed in, so a null shows
        // that no success was announced.
        v2TournamentDB.SendScore(new(Account.LocalId, "Wick", score), Account, id, (sent, _) => reported = sent);
        game.Frame();
        return reported;
    }
}
