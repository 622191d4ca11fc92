// For the maps of what keeps light from other things.
#include placing.glsl
out float vHeight;

void main()
{
    vec3 position = placed();
    vHeight = position.y;
    gl_Position = uProjection * vec4(position, 1.0);
}
