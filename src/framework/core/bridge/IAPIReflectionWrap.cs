using System.Collections;

namespace QOR.API;

/// <summary>A registered receiver, called by method name. A name it does not declare is ignored.</summary>
public interface IAPIReflectionWrap
{
    void Emit(string? method, Hashtable data);

    APIMessage? EmitWithReturn(string? method, Hashtable data);
}
