// Carries a mesh's vertices into the world.
layout(location = 0) in vec3 position;

#ifdef SKINNED
layout(location = 5) in vec4 boneWeight;
uniform mat4 bones[48];

mat4 placing()
{
    float share = boneWeight.z / 255.0;
    return bones[int(boneWeight.x)] * (1.0 - share) + bones[int(boneWeight.y)] * share;
}
#else
uniform mat4 model;

mat4 placing() { return model; }
#endif
