namespace ItemShop.Orders;

/// <summary>One of the named customers who place special orders.</summary>
public struct SpecialOrderCustomer
{
    /// <summary>Equal to the entry's index.</summary>
    public int id;
    public string name_en;
    public string name_ja;
    /// <summary>Picture key: the faces are "character_face_" + sp_name + "_0", "_1" and "_s".</summary>
    public string sp_name;
    /// <summary>Picture paths of the normal and joyful faces; empty until the order controller starts.</summary>
    public string face_normal;
    public string face_joy;

    public SpecialOrderCustomer(int id, string name_en, string name_ja, string sp_name)
    {
        this.id = id;
        this.name_en = name_en;
        this.name_ja = name_ja;
        this.sp_name = sp_name;
        face_normal = "";
        face_joy = "";
    }
}
