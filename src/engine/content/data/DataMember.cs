using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gravewatch.Engine;

/// <summary>A field of a data file, and the constructor parameter or else the property that receives it.</summary>
internal sealed record DataMember(ParameterInfo? Parameter, PropertyInfo? Property)
{
    public Type Type => Parameter?.ParameterType ?? Property!.PropertyType;

    public bool IsRequired { get; } =
        Parameter is not null ? !Parameter.IsOptional : Property!.IsDefined(typeof(RequiredMemberAttribute));

    public bool AllowsNull
    {
        get
        {
            var context = new NullabilityInfoContext();
            NullabilityInfo info = Parameter is not null ? context.Create(Parameter) : context.Create(Property!);
            return info.WriteState == NullabilityState.Nullable;
        }
    }
}
