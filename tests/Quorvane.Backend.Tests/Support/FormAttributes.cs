using System.Reflection;
using Xunit.Sdk;

namespace Quorvane.Backend.Tests;

/// <summary>Runs a theory on the forms that need nothing installed.</summary>
sealed class OnSqliteAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Form.Embedded], [Form.HttpOverSqlite]];
}

/// <summary>Runs a theory on PostgreSQL, or reports it as skipped.</summary>
sealed class OnPostgresAttribute : DataAttribute
{
    public OnPostgresAttribute() => Skip = TemporaryPostgres.IsAvailable ? null : TemporaryPostgres.Missing;

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Form.HttpOverPostgres]];
}
