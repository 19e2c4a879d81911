uniform mat4 shadowProjection;

layout(location = 0) in vec3 position;

void main()
{
    gl_Position = shadowProjection * vec4(position, 1.0);
}
