namespace Kelmora.Tests;

/// <summary>Inside its namespace the library is asked first, so a clash would hide a standard query.</summary>
public class StandardQueriesInsideTests
{
    [Fact]
    public void Queries_that_share_a_name_with_the_library_are_not_hidden()
    {
        object[] array = [1, "two"];
        List<object> list = [3, "four"];

        Assert.Equal(["two", 1, 3, "four"], array.Reverse().Concat(list));
        Assert.Equal(1, array[0]);
        Assert.Null(list.Skip(2).MaxBy(element => element.GetHashCode()));
        Assert.Null(list.Skip(2).MinBy(element => element.GetHashCode()));
        Assert.IsType<char>(list.Min(element => $"{element}"[0]));
        Assert.Equal(1.5f, array.Sum(_ => 0.75f));
    }
}
