/*
 * Tests the Json reader and writer with fixed examples, damaged text and random data. The fixed
 * cases pin the exact written form, since stored text has to stay readable. The damage tests
 * expect null or an exception that Json.IsBadData accepts, and the CsCheck tests search for inputs
 * that break this or do not survive a round trip. Small and Save are the object shapes used
 * throughout.
 */
using CsCheck;

namespace Ductlander.Framework.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Pieces that random text is joined from: punctuation, an unfinished escape, a number too
    /// large for long, member names that Save and the special forms know, and openings that lead
    /// into nested values.
    /// </summary>
    private static readonly string[] Fragments =
    [
        .. "{ } [ ] : , \" \\ \\u - 1 2.5 1E-05 99999999999999999999 true null x".Split(' '),
        .. "Name Small Next Tags Kind When Curve __type DateTime AnimationCurve Keyframe iso keys"
            .Split(' ')
            .Select(name => $"\"{name}\""),
        "{\"Next\":",
        "{\"Tags\":",
        "{\"Curve\":",
        "{\"When\":",
        " ",
    ];

    /// <summary>
    /// Rare skips 1, so its written number 2 cannot be confused with its position.
    /// </summary>
    private enum Kind
    {
        Plain,
        Rare = 2,
    }

    public static TheoryData<object?, string> Written =>
        new()
        {
            {
                new Small { A = 1, C = 1.5f },
                """{"A":1,"C":1.5}"""
            },
            {
                new Dictionary<int, string> { [1] = "x", [-2] = "y" },
                """{1:"x",-2:"y"}"""
            },
            {
                new Dictionary<Kind, bool> { [Kind.Rare] = true },
                "{2:true}"
            },
            { "é\t\v/\"\\", """ "\u00e9\t\u000b/\"\\" """.Trim() },
            {
                new List<float> { 0.1f, 1, 1e20f },
                "[0.1,1,1E+20]"
            },
            {
                new DateTime(2024, 3, 1, 12, 30, 5, DateTimeKind.Utc).ToLocalTime(),
                """{"__type":"DateTime","iso":"2024-03-01T12:30:05Z"}"""
            },
            {
                new Keyframe(1e-5f, 2),
                """{"inTangent":0,"outTangent":0,"inWeight":0,"outWeight":0,"weightedMode":0,"time":1E-05,"value":2}"""
            },
        };

    [Theory]
    [MemberData(nameof(Written))]
    public void Values_have_their_fixed_form_and_read_back(object? value, string json)
    {
        Assert.Equal(json, Json.Serialize(value));
        // Reading gives dates back in local time, which is why the date in the table is converted
        // to local time first.
        Assert.Equal(value, Json.Deserialize(json, value!.GetType()));
    }

    /// <summary>
    /// 5000000000 is above the int limit of 2147483647 and becomes a long, while fractions become
    /// float. The malformed -x reads as 0, and text after the closing bracket is ignored.
    /// </summary>
    [Fact]
    public void Untyped_numbers_take_the_smallest_type_that_holds_them() =>
        Assert.Equal(
            [1, 2.5f, 1e-5f, 5_000_000_000L, 0, "x", true, null],
            Json.Deserialize<object?[]>("""[1, 2.5,1E-05,5000000000,-x,"x",true,null] ignored""")!
        );

    [Fact]
    public void Members_that_are_unknown_or_do_not_suit_are_passed_over()
    {
        // Names are case sensitive, so "name" is unknown. "Other" is skipped with its nested
        // content, the text for Small and the object for Name are dropped, and Kind is accepted by
        // name despite the trailing comma.
        var save = Json.Deserialize<Save>(
            """{"name":"x","Other":{"a":[1]},"Small":"text","Name":{"a":1},"Kind":"Rare",}"""
        )!;
        Assert.Equal(("kept", (short)0, Kind.Rare), (save.Name, save.Small, save.Kind));
    }

    [Fact]
    public void A_text_that_is_cut_off_anywhere_reads_as_null()
    {
        var json = Json.Serialize(
            new Save
            {
                Name = "é\"",
                Next = new(),
                Tags = { [1] = ["a"] },
                Curve = new(new Keyframe(0, 1)),
            }
        );

        // Stops one short of the full text, which is valid. The quote and the accented letter are
        // written as escapes, so some cuts fall inside an escape.
        for (var length = 0; length < json.Length; length++)
            Assert.Equal(
                (null, null),
                (Json.Deserialize<Save>(json[..length]), Json.Deserialize<object>(json[..length]))
            );
    }

    [Theory]
    [InlineData("[", "]")]
    [InlineData("{\"Next\":", "}")]
    [InlineData("{", ":1}")]
    public void Endless_nesting_reads_as_null(string open, string close)
    {
        // Nests 200,000 levels deep in a list, a member value or the place of a key. A stack
        // overflow could not be caught and would end the test process.
        var json = string.Concat(
            Enumerable.Repeat(open, 200_000).Append("1").Concat(Enumerable.Repeat(close, 200_000))
        );
        Assert.Equal((null, null), (Json.Deserialize<object>(json), Json.Deserialize<Save>(json)));
    }

    [Fact]
    public void An_object_that_contains_itself_is_an_error_and_no_crash()
    {
        var save = new Save();
        save.Next = save;
        // Writing reports the cycle with an exception that can be caught, whereas reading text
        // that is too deep gives null.
        Assert.Throws<InsufficientExecutionStackException>(() => Json.Serialize(save));
    }

    [Fact]
    public void Reading_any_text_ends_with_a_value_or_a_complaint_about_the_data()
    {
        var soup = AnyOf(Fragments).Array[0, 24].Select(string.Concat);
        var types = AnyOf(
            typeof(object),
            typeof(Save),
            typeof(List<Save>),
            typeof(int[]),
            typeof(Dictionary<Kind, DateTime>),
            typeof(AnimationCurve)
        );

        Gen.Select(Gen.OneOf(soup, Gen.String), types)
            .Sample(
                (text, type) =>
                    Record.Exception(() => Json.Deserialize(text, type)) is not { } failure || Json.IsBadData(failure),
                iter: 50_000
            );
    }

    [Fact]
    public void Generated_objects_survive_writing_and_reading()
    {
        // Sizes stay at 0 to 3 entries, which includes the empty dictionary and empty lists.
        var tags = Gen.Dictionary(Gen.Int, Gen.String.List[0, 3])[0, 3];
        var price = Gen.Int.Select(cents => cents / 100m);
        // Whole seconds are used because the written form has no fractions, and local time because
        // that is what reading returns.
        var when = Gen.Int[0, int.MaxValue].Select(seconds => DateTime.UnixEpoch.AddSeconds(seconds).ToLocalTime());

        Gen.Select(Gen.String, Gen.Short, Gen.Long, Gen.Double, price, tags, when, Gen.Float)
            .Sample(
                (name, small, large, exact, cost, lists, date, height) =>
                {
                    var inner = new Save
                    {
                        Name = name,
                        Small = small,
                        Large = large,
                        Exact = exact,
                        Price = cost,
                        Tags = lists,
                        When = [date],
                        Curve = new(new Keyframe(1, height)),
                    };

                    // The object is wrapped as Next of another Save, so the nested path is tested
                    // too. Save has no equality by value, hence the comparison member by member.
                    var read = Json.Deserialize<Save>(Json.Serialize(new Save { Next = inner }))!.Next!;

                    Assert.Equal(
                        (name, small, large, exact, cost, date),
                        (read.Name, read.Small, read.Large, read.Exact, read.Price, read.When[0])
                    );
                    Assert.Equal(lists, read.Tags);
                    Assert.Equal(inner.Curve.Keys, read.Curve!.Keys);
                },
                iter: 2000
            );
    }

    /// <summary>
    /// The upper bound of the range is inclusive, hence the minus one; choices must hold at least
    /// one item.
    /// </summary>
    private static Gen<T> AnyOf<T>(params T[] choices) =>
        Gen.Int[0, choices.Length - 1].Select(index => choices[index]);

    private sealed record Small
    {
        public int A;
        public string? B = null;
        public float C;
    }

    /// <summary>
    /// Name starts as "kept" so that a member passed over by the reader can be told from one set to
    /// null.
    /// </summary>
    private sealed class Save
    {
        public string Name = "kept";
        public short Small;
        public long Large;
        public double Exact;
        public decimal Price;
        public Kind Kind = Kind.Plain;
        public Dictionary<int, List<string>> Tags = [];
        public DateTime[] When = [];
        public AnimationCurve? Curve;
        public Save? Next;
    }
}
